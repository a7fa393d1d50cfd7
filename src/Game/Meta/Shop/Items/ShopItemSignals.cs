namespace QHelper.Meta;

/// <summary>The page of a category was shown.</summary>
public readonly record struct ActivateShopTabContentSignal(
    ShopItemCategoryType shopItemCategoryType, ShopItemType activeItemType);

/// <summary>The button of an item was pressed.</summary>
public readonly record struct SelectedShopItemSignal(ShopItemCategoryType categoryType, ShopItemType itemType);
