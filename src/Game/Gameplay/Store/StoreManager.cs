/*
 * Runs the store through a build phase. A change to the playing state or the end of a wave
 * transition opens it and starts a roll, which gives the slots their items one after another.
 * Dragging an item out of a slot hides it there, and the input controller's events then settle
 * whether it was bought or goes back. Fight hides the store and announces the wave, and a finished
 * wave or any change of game state resets the rolls and the reroll price.
 */
using QHelper.Core;
using QHelper.Services;
using QHelper.Storage;

namespace QHelper.Gameplay;

/// <summary>The slot machine that offers items before each wave, with its reroll and the Fight button.</summary>
public sealed class StoreManager(
    List<StoreSlot> slots,
    Button fightButton,
    Button reRollButton,
    Label rerollPriceText,
    CanvasGroup canvasGroup,
    float durationBetweenSlots) : Component
{
    /// <summary>While set, changes of money leave the reroll button alone.</summary>
    public bool rerollLock;

    /// <summary>The money from which the reroll button lights up, whatever a reroll costs.</summary>
    private const int RerollThreshold = 5;

    private const int FacesPerSpin = 6;
    private const float SpinDuration = 1.2f;
    private const float DraggingAlpha = 0.4f;

    private readonly List<StoreSlot> _slots = slots;
    private readonly Label _rerollPriceText = rerollPriceText;
    private readonly CanvasGroup _canvasGroup = canvasGroup;
    private readonly float _durationBetweenSlots = durationBetweenSlots;
    private Tween? _fadeTween;
    /// <summary>
    /// The slot whose item is being dragged, or null. Both outcomes of a drag clear it.
    /// </summary>
    private StoreSlot? _selectedStoreSlotView;
    /// <summary>
    /// The roll to show next within the current wave's group.
    /// </summary>
    private int _groupIndex;
    private int _rerollCount;
    /// <summary>
    /// This is also the rolling flag: IsRolling only tests it for null, so a roll has to finish
    /// through EndRoll or rerolls would stay blocked.
    /// </summary>
    private CancellationTokenSource? _roll;
    private SignalBus _signalBus = null!;
    private WaveManager _waveManager = null!;
    private CurrencyManager _currencyManager = null!;
    private InputController _inputController = null!;
    private StoreItemRepository _repository = null!;
    private HapticManager _hapticManager = null!;

    public IReadOnlyList<StoreSlot> StoreSlots => _slots;

    public Button FightButton { get; } = fightButton;

    public Button RerollButton { get; } = reRollButton;

    public bool IsRolling => _roll is not null;

    /// <summary>
    /// The number of rerolls picks the price. With prices 5, 10 and 20, the first reroll costs 5
    /// and the third and later ones 20.
    /// </summary>
    public int RerollPrice => _waveManager.CurrentLevelData.rerollPrices.GetClamped(_rerollCount);

    /// <summary>
    /// Must run before Created, which already needs the input controller. The signal subscriptions
    /// end with this component's lifetime.
    /// </summary>
    public void Construct(
        SignalBus signalBus,
        WaveManager waveManager,
        CurrencyManager currencyManager,
        InputController inputController,
        StoreItemRepository repository,
        HapticManager hapticManager)
    {
        _signalBus = signalBus;
        _waveManager = waveManager;
        _currencyManager = currencyManager;
        _inputController = inputController;
        _repository = repository;
        _hapticManager = hapticManager;
        signalBus.Subscribe<WaveFinishedSignal>(OnWaveFinished).Until(Lifetime);
        signalBus.Subscribe<WaveTransitionFinishedSignal>(OnWaveTransitionFinished).Until(Lifetime);
        signalBus.Subscribe<GameStateSignal>(OnGameStateChanged).Until(Lifetime);
        signalBus.Subscribe<CurrencyChangedSignal>(OnCurrencyChanged).Until(Lifetime);
        signalBus.Subscribe<PlaceableActivatedSignal>(OnPlaceableActivated).Until(Lifetime);
        signalBus.Subscribe<PlaceableDroppedSignal>(OnPlaceableDropped).Until(Lifetime);
    }

    public void SetAllSlotLockStatus(bool val) => _slots.ForEach(slot => slot.SetIsLocked(val));

    public void CreateStoreItem(StoreItemData data, StoreSlot slot) => slot.SetData(data);

    /// <summary>
    /// The wave index is not clamped, so a level needs a group for each wave before which the store
    /// opens.
    /// </summary>
    public StoreItemGroup GetCurrentStoreBallGroup() =>
        _waveManager.CurrentLevelData.storeData.storeBallData[_waveManager.CurrentWaveIndex];

    public List<StoreItemData> GetRandomDummyItems(int count) =>
        [.. Enumerable.Range(0, count).Select(_ => _repository.storeItems.GetRandom())];

    protected override void Created()
    {
        FightButton.Clicked += StartWave;
        RerollButton.Clicked += OnReRoll;
        _inputController.OnPlaced += OnSlotPlaced;
        _inputController.OnReverted += OnSlotReverted;
        _slots.ForEach(slot => slot.OnClicked += OnSlotSelected);
    }

    /// <summary>
    /// The input controller comes from outside, so its handlers are taken off by hand, or it would
    /// go on calling a destroyed store.
    /// </summary>
    protected override void Destroyed()
    {
        _inputController.OnPlaced -= OnSlotPlaced;
        _inputController.OnReverted -= OnSlotReverted;
        EndRoll();
    }

    private void OnGameStateChanged(GameStateSignal signal)
    {
        // At the start of a level too, whose rolls and reroll prices are not those of the last.
        ResetStore();
        if (signal.state == GameState.Playing)
            Open();
    }

    private void OnWaveFinished() => ResetStore();

    private void OnWaveTransitionFinished() => Open();

    private void Open()
    {
        Owner.IsActive = true;
        CreateStoreBalls().Forget();
    }

    private void StartWave()
    {
        Owner.IsActive = false;
        _signalBus.Fire(new WaveStateSignal(WaveState.Start));
        _signalBus.Fire<WaveStartedSignal>();
    }

    private void ResetStore()
    {
        // It is still shown when a developer skips a wave, and Fight must wait for the hand-over.
        Owner.IsActive = false;
        // The roll is cancelled before the slots are cleared, or its next step could put an item
        // back into one.
        EndRoll();
        _groupIndex = 0;
        SetRerollCount(0);
        ClearBalls();
    }

    private void ClearBalls() => _slots.ForEach(slot => slot.ClearItem());

    private void SetRerollCount(int count)
    {
        _rerollCount = count;
        _rerollPriceText.Text = $"{RerollPrice}";
    }

    private async Task CreateStoreBalls()
    {
        var token = Async.RefreshToken(ref _roll);
        var rolls = GetCurrentStoreBallGroup().storeItems;
        SetAllSlotLockStatus(true);
        // Pairing stops at the shorter list, so items beyond the last slot are ignored.
        foreach (var (slot, item) in _slots.Zip(rolls[_groupIndex].items))
        {
            var faces = GetRandomDummyItems(FacesPerSpin);
            _hapticManager.Vibrate(HapticType.Light);
            // The reel gets isBought as it was before this roll, because it must reveal a bought
            // slot again. That is why the flag is cleared only afterwards.
            slot.Scroller.StartScroll(faces, item, SpinDuration, slot.isBought, slot).Forget();
            // Only the gap is awaited, not the spin. With three slots, a gap of 0.35 and a spin of
            // 1.2 seconds, the reels start at about 0, 0.35 and 0.7, the roll ends at 1.05 and the
            // last reel rests at 1.9.
            await Wait.Seconds(_durationBetweenSlots, token);
            slot.isBought = false;
            slot.SetData(item);
        }

        // Ended before the signal fires, so that its listeners find IsRolling false.
        EndRoll();
        SetAllSlotLockStatus(false);
        _signalBus.Fire<StoreMachineEndedSignal>();
        // Moves on only after a complete roll, since a cancelled one leaves at the wait. With two
        // rolls the index runs 0, 1, 0.
        _groupIndex = (_groupIndex + 1) % rolls.Count;
    }

    private void EndRoll() => Async.DestroyToken(ref _roll);

    private void OnReRoll()
    {
        // The button lights up by a fixed threshold, so the real price has to be checked here.
        if (IsRolling || !_currencyManager.HasLevelEarn(CurrencyType.Money, RerollPrice))
            return;

        foreach (var slot in _slots)
        {
            // A bought slot stays hidden for now, and its own reel shows it once the new faces are
            // in place.
            if (!slot.isBought)
                slot.SetHiddenState(false);
            slot.PriceTag.IsActive = false;
        }

        ClearBalls();
        CreateStoreBalls().Forget();
        // Charged before the count goes up, because RerollPrice follows the count and would
        // otherwise already be the next price.
        _currencyManager.RemoveForLevel(CurrencyType.Money, RerollPrice);
        // The last price repeats.
        SetRerollCount(Math.Min(_rerollCount + 1, _waveManager.CurrentLevelData.rerollPrices.Count - 1));
    }

    private void OnCurrencyChanged()
    {
        if (!rerollLock)
            RerollButton.Interactable = _currencyManager.HasLevelEarn(CurrencyType.Money, RerollThreshold);
    }

    private void OnSlotSelected(StoreSlot slot)
    {
        // A click on an empty slot, or on one that is not affordable, does nothing.
        if (slot is not { IsAffordable: true, data: { } data })
            return;

        _inputController.ActivatePlaceable(data);
        _selectedStoreSlotView = slot;
        slot.SetHiddenState(true);
    }

    // The drop has charged the price already.
    private void OnSlotPlaced()
    {
        // The slot stays hidden after a purchase, and the flag tells the next roll to reveal it.
        _selectedStoreSlotView?.isBought = true;
        _selectedStoreSlotView = null;
    }

    private void OnSlotReverted()
    {
        _selectedStoreSlotView?.SetHiddenState(false);
        _selectedStoreSlotView = null;
    }

    private void OnPlaceableActivated() => FadeTo(DraggingAlpha);

    private void OnPlaceableDropped() => FadeTo(1);

    private void FadeTo(float alpha)
    {
        // The running fade is stopped first, or two tweens would both write the alpha when a drag
        // ends within 0.2 seconds.
        _fadeTween?.Kill();
        _fadeTween = _canvasGroup.TweenAlpha(alpha, 0.2f);
    }
}
