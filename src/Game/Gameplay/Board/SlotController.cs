namespace QHelper.Gameplay;

/// <summary>The board: its cells in reading order, and the item that a level starts with.</summary>
public sealed class SlotController(List<Slot> slots) : Component
{
    private readonly List<Slot> _slots = slots;
    private InitialItemData _initialItem;
    private Placeable.Factory _factory = null!;

    public IReadOnlyList<Slot> Slots => _slots;

    public void Construct(LevelManager levelManager, Placeable.Factory factory, InputController inputController)
    {
        // Read now: by the board's first frame another level may have been asked for, whose item does not fit here.
        _initialItem = levelManager.GetCurrentLevelData().initialItemData;
        _factory = factory;
        inputController.SetSlotController(this);
    }

    public Slot GetSlotByIndex(int index) => _slots[index];

    public void ResetAllPlacementIndicates()
    {
        foreach (var slot in _slots)
            slot.UnHighlight();
    }

    public void SetSlotsActiveness(bool val)
    {
        foreach (var slot in _slots)
            slot.SetIsActivate(val);
    }

    protected override void Started() =>
        GetSlotByIndex(_initialItem.index).Place(_factory.Create(_initialItem.itemData));
}
