namespace QHelper.Meta;

/// <summary>When the shop opens, and what its item page holds.</summary>
public sealed class ShopSettings
{
    [Authored]
    private readonly int _startLevel;

    [Authored]
    private readonly ShopItemPreviewContainer _shopItemPreviewContainer = new();

    /// <summary>The level number from which the shop button shows.</summary>
    public int StartLevel => _startLevel;

    public ShopItemPreviewContainer GetItemPreviewContainer() => _shopItemPreviewContainer;
}
