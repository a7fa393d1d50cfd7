namespace QHelper.Meta;

/// <summary>One category of items: its tab, how its previews turn, and the items in their order.</summary>
[ContentSource("ShopCategories.json", "shop category")]
public sealed class ShopItemSettings : Asset, IChecked
{
    public required ShopItemCategoryType CategoryType;
    public required string CategoryName;

    /// <summary>The tab shows <see cref="Icon"/> in place of the name.</summary>
    public bool IsIcon;
    public Sprite? Icon;
    public bool Rotate;
    public ShopItemRotateDirection RotateDirection;

    /// <summary>Degrees a second.</summary>
    public float RotateSpeed;

    [Authored]
    private readonly List<ShopItemObject> _items = [];

    public List<ShopItemObject> GetItems() => _items;

    void IChecked.Check(ContentCheck check)
    {
        check.That(CategoryType != ShopItemCategoryType.None, nameof(CategoryType), CategoryType, "is no category");
        check.That(!IsIcon || Icon is not null, nameof(Icon), "is needed by a tab that shows an icon");
        check.Unique("items", _items.Select(item => item.Type));
    }
}
