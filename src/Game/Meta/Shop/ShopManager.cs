namespace QHelper.Meta;

/// <summary>Opens the shop popup of whichever scene has one.</summary>
public sealed class ShopManager
{
    private ShopPopup? _shopPopup;

    public void RegisterPopup(ShopPopup shopPopup) => _shopPopup = shopPopup;

    public void ShowPopup(Action? onHide = null)
    {
        if (_shopPopup is { IsDestroyed: false })
            _shopPopup.Show(onHide);
    }
}
