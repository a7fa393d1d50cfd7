using QHelper.UI;

namespace QHelper.Meta;

/// <summary>The item page, with which the preview comes and goes.</summary>
public sealed class ShopItemContentController : TabContentUI
{
    private ShopItemPreviewArea? _shopItemPreviewArea;

    public void Construct(ShopItemPreviewArea? shopItemPreviewArea = null) =>
        _shopItemPreviewArea = shopItemPreviewArea;

    protected override void OnShow() => _shopItemPreviewArea?.SetState(true);

    protected override void OnHide() => _shopItemPreviewArea?.SetState(false);
}
