/*
 * Turns the list of categories into a tab bar with matching pages when it is created. The pages
 * are made first, then each category gets a tab that is registered together with its page, with a
 * separator between neighbours. Construct must have supplied the categories and the page factory
 * by then.
 */
using QHelper.UI;

namespace QHelper.Meta;

/// <summary>Builds a tab and a page for each item category.</summary>
/// <param name="shopItemTabContent">It must come switched off: a page needs its category before it wakes.</param>
public sealed class ShopItemTabMenuGenerator(
    Template<ShopItemTabContent> shopItemTabContent,
    Template<ShopItemTabButtonPrefab> leftTabButtonPrefab,
    Template<ShopItemTabButtonPrefab> centerTabButtonPrefab,
    Template<ShopItemTabButtonPrefab> rightTabButtonPrefab,
    Func<SceneObject> seperator,
    TabsUIHorizontal tabsUIHorizontal,
    Widget tabsRectTransform,
    Widget contentsRectTransform) : Component
{
    private readonly List<ShopItemTabButtonPrefab> _tabButtonPrefabs = [];
    private List<ShopItemSettings> _categories = null!;
    private ShopItemTabContent.Factory _factory = null!;

    public void Construct(ShopSettings shopSettings, ShopItemTabContent.Factory factory) =>
        (_categories, _factory) = (shopSettings.GetItemPreviewContainer().GetPreviewSettings(), factory);

    protected override void Created() => CreateTabButtons(CreateShopItemTabContents());

    /// <summary>
    /// ConvertAll keeps the order, so the page at an index belongs to the category at the same
    /// index.
    /// </summary>
    private List<ShopItemTabContent> CreateShopItemTabContents() => _categories.ConvertAll(category =>
    {
        var page = _factory.Create(shopItemTabContent, contentsRectTransform);
        // The page looks up its adapter and items by this category in Created, so it must be set
        // while the page is still off.
        page.SetData(category.CategoryType);
        page.Owner.Name = $"Content {category.CategoryName}";
        return page;
    });

    private void CreateTabButtons(List<ShopItemTabContent> pages)
    {
        foreach (var (index, category) in _categories.Index())
        {
            var (isFirst, isLast) = (index == 0, index == _categories.Count - 1);
            // The two flags are equal for a middle tab (both false) and for a lone tab (both
            // true), and both cases give Center. Three categories give Left, Center, Right; two
            // give Left, Right.
            var direction = isFirst == isLast ? TabButtonDirection.Center
                : isFirst ? TabButtonDirection.Left
                : TabButtonDirection.Right;
            CreateTabButton(category, direction, pages[index]);
            // No separator follows the last tab, so three tabs get two.
            if (!isLast)
                CreateSeperator();
        }
    }

    private void CreateTabButton(ShopItemSettings category, TabButtonDirection direction, ShopItemTabContent page)
    {
        var template = direction switch
        {
            TabButtonDirection.Left => leftTabButtonPrefab,
            TabButtonDirection.Right => rightTabButtonPrefab,
            _ => centerTabButtonPrefab,
        };
        var tab = template.Spawn(tabsRectTransform);
        tab.Owner.Name = $"Tab {category.CategoryName}";
        tab.SetData(category);
        _tabButtonPrefabs.Add(tab);
        tabsUIHorizontal.AddTabButton(tab.Button, page);
    }

    private void CreateSeperator() => tabsRectTransform.Add(seperator());
}
