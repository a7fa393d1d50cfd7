namespace QHelper.Meta;

/// <summary>A category's place in the tab bar, which holds its button.</summary>
public sealed class ShopItemTabButtonPrefab(ShopItemTabButton button) : Component
{
    public ShopItemTabButton Button { get; } = button;

    public void SetData(ShopItemSettings shopItemSettings) => Button.SetData(shopItemSettings);
}
