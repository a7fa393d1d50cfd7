/*
 * Spawns the item buttons of one category and keeps their marks in step with the category's
 * adapter. Construct and SetData must both come before Created, which uses the container and the
 * category to find the adapter and the items. Each time the page is enabled it announces its
 * active item, and each press announces the picked one.
 */
using QHelper.UI;

namespace QHelper.Meta;

/// <summary>The page of one category, with a button for each of its items.</summary>
public sealed class ShopItemTabContent(Template<ShopItemButton> button, Widget content) : TabContentUI
{
    private readonly Template<ShopItemButton> _button = button;
    private readonly Widget _content = content;
    private readonly List<ShopItemButton> _tabButtons = [];
    private ShopItemCategoryType _categoryType;
    private ShopCategoryManagerContainer _container = null!;
    private IShopCategoryAdapter _shopCategoryAdapter = null!;
    private ShopItemPreviewContainer _itemPreviewContainer = null!;
    private SignalBus _signalBus = null!;

    public void Construct(ShopSettings shopSettings, SignalBus signalBus, ShopCategoryManagerContainer container)
    {
        _itemPreviewContainer = shopSettings.GetItemPreviewContainer();
        (_signalBus, _container) = (signalBus, container);
    }

    public void SetData(ShopItemCategoryType categoryType) => _categoryType = categoryType;

    protected override void Created()
    {
        // Enabled calls the adapter without a check, so the category needs one registered by now.
        _shopCategoryAdapter = _container.GetManager(_categoryType)!;
        CreateTabContentButton();
    }

    protected override void Enabled()
    {
        _signalBus.Fire(new ActivateShopTabContentSignal(_categoryType, _shopCategoryAdapter.GetActiveItem()));
        ShowStates();
    }

    private void CreateTabContentButton()
    {
        // A category without settings gives a page without buttons.
        var category = _itemPreviewContainer.GetPreviewSettings().Find(other => other.CategoryType == _categoryType);
        foreach (var item in category?.GetItems() ?? [])
        {
            var itemButton = _button.Spawn(_content);
            itemButton.SetData(item);
            itemButton.OnClick += OnShopItemButtonClick;
            _tabButtons.Add(itemButton);
        }
    }

    private void OnShopItemButtonClick(ShopItemButton sender)
    {
        _signalBus.Fire(new SelectedShopItemSignal(_categoryType, sender.Type));
        // The states are read after the signal has been fired, so a selection that a handler makes
        // during the call shows at once.
        ShowStates();
    }

    /// <summary>
    /// Goes through all buttons, since a new selection also takes the mark from the old one.
    /// </summary>
    private void ShowStates()
    {
        foreach (var itemButton in _tabButtons)
            itemButton.StateType = _shopCategoryAdapter.GetItemState(itemButton.Type);
    }

    /// <summary>Makes injected pages.</summary>
    public sealed class Factory : TemplateFactory<ShopItemTabContent>;
}
