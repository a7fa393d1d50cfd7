namespace QHelper.Meta;

/// <summary>A group of items, which has a tab of its own.</summary>
public enum ShopItemCategoryType
{
    None,
    Category1,
    Category2,
    Category3,
}
