/*
 * Runs one drag at a time, from pick-up to drop, and charges for items from the store. Construct
 * must come first: it supplies the services and subscribes to the signals that attach CheckInputs
 * to the update broadcaster or detach it. A drag starts in OnDown for an item on the board, or
 * with an outside call to ActivatePlaceable for one from the store, which leaves CachedSlot null.
 * Drop ends both kinds, and uses that null to choose between buying and moving.
 */
using QHelper.Core;
using QHelper.Services;
using QHelper.Storage;

namespace QHelper.Gameplay;

/// <summary>Turns the pointer into the moves of the build phase: buying, moving, swapping and merging.</summary>
public sealed class InputController(LayerMask slotLayer, LayerMask placeableLayer, Placeable draggable) : Component
{
    private const float GhostZ = -3;

    private readonly LayerMask _slotLayer = slotLayer;
    private readonly LayerMask _placeableLayer = placeableLayer;
    private readonly Placeable _draggable = draggable;
    /// <summary>
    /// Either null or the one reused ghost, so it also tells whether a drag is running.
    /// </summary>
    private Placeable? _activePlaceable;
    private Slot? _lastIndicatedSlot;
    private SlotController? _slotController;
    private UpdateBroadcaster _updateBroadcaster = null!;
    private Placeable.Factory _placeableFactory = null!;
    private CurrencyManager _currencyManager = null!;
    private SignalBus _signalBus = null!;
    private AudioManager _audioManager = null!;

    /// <summary>A drop changed the board.</summary>
    public event Action? OnPlaced;

    /// <summary>A drop changed nothing.</summary>
    public event Action? OnReverted;

    /// <summary>The cell that the running drag started from; none for a drag from the store.</summary>
    public Slot? CachedSlot { get; private set; }

    public void Construct(
        Placeable.Factory placeableFactory,
        CurrencyManager currencyManager,
        SignalBus signalBus,
        UpdateBroadcaster updateBroadcaster,
        AudioManager audioManager)
    {
        _placeableFactory = placeableFactory;
        _currencyManager = currencyManager;
        _signalBus = signalBus;
        _updateBroadcaster = updateBroadcaster;
        _audioManager = audioManager;
        signalBus.Subscribe<WaveStartedSignal>(OnWaveStarted).Until(Lifetime);
        signalBus.Subscribe<WaveTransitionFinishedSignal>(ActivateInputs).Until(Lifetime);
        signalBus.Subscribe<GameStateSignal>(OnGameStateChanged).Until(Lifetime);

        // A developer can skip a wave that never started.
        signalBus.Subscribe<WaveFinishedSignal>(DeactivateInputs).Until(Lifetime);
    }

    public void SetSlotController(SlotController slotController)
    {
        // The drag must end while the old controller is still set, as that one has the placement
        // marks to clear.
        Drop(null);
        _slotController = slotController;
    }

    /// <summary>Starts a drag of an item.</summary>
    public void ActivatePlaceable(StoreItemData data)
    {
        _activePlaceable = _draggable;
        _draggable.SetData(data);
        _draggable.Owner.Position = GetMousePoint();
        _draggable.Owner.IsActive = true;
        // Fired after SetData because slots compare the ghost's data with their own item to decide
        // whether to show the merge highlight.
        _signalBus.Fire(new PlaceableActivatedSignal(_draggable));
    }

    public Placeable CreatePlaceable(StoreItemData data) => _placeableFactory.Create(data);

    private static Vector3 GetMousePoint()
    {
        var camera = Camera.Main!;
        return camera.ScreenToWorld(Runtime.Current.Input.PointerPosition, -camera.NearClip) with { Z = GhostZ };
    }

    /// <summary>
    /// Gives null when nothing on these layers is hit. The search goes up the tree because the
    /// collider may sit on a child, as with an item's grip.
    /// </summary>
    private static T? UnderPointer<T>(LayerMask layers) where T : Component =>
        Physics2D.PointCast(GetMousePoint().XY(), layers)?.Owner.GetInParents<T>();

    private void OnGameStateChanged(GameStateSignal signal)
    {
        Drop(null);

        // The start of play calls off the hand-over of a wave that a developer skipped just before it.
        if (signal.state is GameState.StandBy or GameState.Playing)
            ActivateInputs();
    }

    private void OnWaveStarted() => DeactivateInputs();

    private void ActivateInputs()
    {
        // Detaching first keeps CheckInputs attached at most once. Without it, StandBy followed by
        // Playing would attach it twice, and one later detach would leave a copy running.
        DeactivateInputs();
        _updateBroadcaster.OnUpdate += CheckInputs;
    }

    private void DeactivateInputs()
    {
        Drop(null);
        _updateBroadcaster.OnUpdate -= CheckInputs;
    }

    private void CheckInputs()
    {
        // Down comes before drag, so a picked-up item follows the pointer and marks its cell in
        // the same frame.
        var pointer = Runtime.Current.Input.Pointer;
        if (pointer.WentDown(PointerButton.Primary))
            OnDown();
        if (pointer.IsHeld(PointerButton.Primary))
            OnDrag();
        if (pointer.WentUp(PointerButton.Primary))
            OnUp();
    }

    private void OnDown()
    {
        // A drag that the store has already begun must not be replaced by the item underneath, and
        // a press on a widget belongs to that widget.
        if (_activePlaceable is not null || EventSystem.Current is { IsPointerOverWidget: true })
            return;
        if (UnderPointer<Placeable>(_placeableLayer) is not { Slot.IsActive: true } item)
            return;

        // Must be set before ActivatePlaceable, whose signal makes slots compare themselves with
        // it. The slot keeps its item and only hides it, so a failed drop can show it again.
        CachedSlot = item.Slot;
        CachedSlot.SetContentStatus(false);
        ActivatePlaceable(item.Data);
    }

    private void OnDrag()
    {
        if (_activePlaceable is null)
            return;

        _activePlaceable.Owner.Position = GetMousePoint();
        var slot = SlotUnderPointer();
        if (slot != _lastIndicatedSlot)
            _slotController?.ResetAllPlacementIndicates();
        _lastIndicatedSlot = slot;

        // Lights an empty cell or one that holds the same data, but not the cell the drag came
        // from. With no cell under the pointer, the final call does nothing.
        if (slot != CachedSlot && (slot?.Placeable is null || slot.Placeable.Data == _activePlaceable.Data))
            slot?.Highlight();
    }

    private void OnUp() => Drop(SlotUnderPointer());

    private Slot? SlotUnderPointer() => UnderPointer<SlotInteractor>(_slotLayer)?.Slot;

    /// <summary>Ends the running drag, if there is one. A drop on no cell sends the item back.</summary>
    private void Drop(Slot? target)
    {
        // With no drag running this returns at once, so signal handlers can call Drop(null) at any
        // time.
        if (_activePlaceable is not { Data: var data })
            return;

        // Buy and Move change the board themselves and return false if they changed nothing. A
        // missing or inactive target skips both and goes to the revert branch.
        if (target is { IsActive: true } && (CachedSlot is null ? Buy(data, target) : Move(data, CachedSlot, target)))
        {
            OnPlaced?.Invoke();
            _signalBus.Fire<PlaceablePlacedSignal>();
            _audioManager.PlaySound(AudioType.Placement);
        }
        else
        {
            OnReverted?.Invoke();
            CachedSlot?.ShowContent();
        }

        // Cleared only now, since the move and the revert above both need the starting cell.
        CachedSlot = null;
        _signalBus.Fire<PlaceableDroppedSignal>();
        _draggable.Owner.IsActive = false;
        _activePlaceable = null;
        _slotController?.ResetAllPlacementIndicates();
    }

    private bool Buy(StoreItemData data, Slot target)
    {
        if (!PlaceOrMerge(data, target))
            return false;

        // Charged only once the item is placed or merged, so a refused drop costs nothing.
        _currencyManager.RemoveForLevel(CurrencyType.Money, data.price);
        return true;
    }

    private bool Move(StoreItemData data, Slot start, Slot target)
    {
        // The starting cell still holds its hidden item, so going on would try to merge that item
        // with itself. False makes Drop show it again.
        if (target == start)
            return false;

        // Null if the target was empty or merged; otherwise the item to swap. For example, A from
        // cell 0 dropped on an unlike B in cell 1: both cells are emptied, then a new B goes into
        // cell 0 and a new A into cell 1. New objects are needed because Empty destroys the old
        // ones.
        var displaced = PlaceOrMerge(data, target) ? null : target.Placeable;
        start.Empty();
        if (displaced is not null)
        {
            target.Empty();
            start.Place(CreatePlaceable(displaced.Data));
            target.Place(CreatePlaceable(data));
        }

        return true;
    }

    private bool PlaceOrMerge(StoreItemData data, Slot target)
    {
        // A filled cell either merges or refuses, and a refusal leaves it unchanged, which Move
        // relies on for its swap.
        if (!target.IsPlaceable())
            return target.TryMerge(data);

        target.Place(CreatePlaceable(data));
        return true;
    }
}
