/*
 * Keeps adapters in a dictionary under the category that each reports for itself, so that a page
 * can find its own by category alone.
 */
namespace QHelper.Meta;

/// <summary>Finds the adapter of an item category.</summary>
public sealed class ShopCategoryManagerContainer
{
    private readonly Dictionary<ShopItemCategoryType, IShopCategoryAdapter> _shopCategoryManagers = [];

    /// <summary>
    /// A second adapter of the same category replaces the first.
    /// </summary>
    public void Register(IShopCategoryAdapter categoryAdapter) =>
        _shopCategoryManagers[categoryAdapter.GetCategory()] = categoryAdapter;

    public void Unregister(IShopCategoryAdapter categoryAdapter) =>
        _shopCategoryManagers.Remove(categoryAdapter.GetCategory());

    /// <summary>
    /// Null when no adapter is registered for the category.
    /// </summary>
    public IShopCategoryAdapter? GetManager(ShopItemCategoryType categoryType) =>
        _shopCategoryManagers.GetValueOrDefault(categoryType);
}
