namespace QHelper.Meta;

/// <summary>Knows the states of one category's items.</summary>
public interface IShopCategoryAdapter
{
    ShopItemCategoryType GetCategory();

    ShopItemStateType GetItemState(ShopItemType itemType);

    /// <summary>The selected item, or <see cref="ShopItemType.None"/>.</summary>
    ShopItemType GetActiveItem();
}
