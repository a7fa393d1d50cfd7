namespace QHelper.Meta;

/// <summary>The previews of one category, and the object that holds them.</summary>
public sealed record ShopItemCategoryModel(
    SceneObject RootObject, ShopItemSettings Settings, List<ShopItemPreview> ItemPreviews);
