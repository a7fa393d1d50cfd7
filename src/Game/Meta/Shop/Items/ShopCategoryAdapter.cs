/*
 * Keeps the state of each item in one shop category and follows selections made elsewhere. The
 * constructor fills the table, registers the adapter with the container and subscribes to
 * SelectedShopItemSignal, whose handler moves the selection. Dispose undoes the registration and
 * the subscription.
 */
namespace QHelper.Meta;

/// <summary>Remembers the selected item of a category for the run. Nothing of it is saved.</summary>
public abstract class ShopCategoryAdapter : IShopCategoryAdapter, IDisposable
{
    private readonly OrderedDictionary<ShopItemType, ShopItemStateType> _itemStates = [];
    private readonly ShopItemCategoryType _category;
    private readonly SignalBus _signalBus;
    private readonly ShopCategoryManagerContainer _container;

    /// <param name="states">What the items start as, from the first one on.</param>
    protected ShopCategoryAdapter(
        SignalBus signalBus,
        ShopCategoryManagerContainer container,
        ShopItemCategoryType category,
        ShopItemStateType[] states)
    {
        (_signalBus, _container, _category) = (signalBus, container, category);
        // States are matched to items by position from Pistol1 upwards, so a category's items must
        // have consecutive enum values.
        foreach (var (index, state) in states.Index())
            _itemStates.Add(ShopItemType.Pistol1 + index, state);
        container.Register(this);
        signalBus.Subscribe<SelectedShopItemSignal>(OnSelectedShopItemSignal);
    }

    public ShopItemCategoryType GetCategory() => _category;

    /// <summary>
    /// An item outside the table gets the enum's zero value and causes no error.
    /// </summary>
    public ShopItemStateType GetItemState(ShopItemType itemType) => _itemStates.GetValueOrDefault(itemType);

    /// <summary>
    /// If nothing is selected, the default entry supplies the key, which is the zero value of
    /// ShopItemType.
    /// </summary>
    public ShopItemType GetActiveItem() =>
        _itemStates.FirstOrDefault(entry => entry.Value == ShopItemStateType.Selected).Key;

    public void Dispose()
    {
        _container.Unregister(this);
        _signalBus.Unsubscribe<SelectedShopItemSignal>(OnSelectedShopItemSignal);
        GC.SuppressFinalize(this);
    }

    private void OnSelectedShopItemSignal(SelectedShopItemSignal signal)
    {
        // The signal is shared by the categories, so a selection in another one must leave this
        // table alone.
        if (signal.categoryType != _category)
            return;

        // The loop walks a copy because its body writes to the table. The former selection falls
        // back to Default, which leaves at most one item selected.
        foreach (var (item, state) in _itemStates.ToArray())
        {
            if (item == signal.itemType)
                _itemStates[item] = ShopItemStateType.Selected;
            else if (state == ShopItemStateType.Selected)
                _itemStates[item] = ShopItemStateType.Default;
        }
    }
}
