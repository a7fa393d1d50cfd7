using QHelper.Core;

namespace QHelper.Gameplay;

/// <summary>Teaches the first level's first two build phases, and locks all that a step does not need.</summary>
public sealed class TutorialController(TutorialHand hand, bool tutorialActiveness) : Component
{
    private readonly TutorialHand _hand = hand;
    private readonly bool _tutorialActiveness = tutorialActiveness;
    private bool _isTeaching;
    private int _tutorialIndex;
    private int _tutorialChapterIndex;
    private LevelPrefab? _level;
    private SlotController? _slotController;
    private StoreManager _storeManager = null!;
    private LevelManager _levelManager = null!;

    private bool IsActive => _tutorialActiveness && _levelManager.EndlessLevelIndex <= 1;

    public void Construct(StoreManager storeManager, LevelManager levelManager, SignalBus signalBus)
    {
        _storeManager = storeManager;
        _levelManager = levelManager;
        signalBus.Subscribe<GameStateSignal>(OnGameStateChanged).Until(Lifetime);
        signalBus.Subscribe<WaveTransitionFinishedSignal>(OnWaveTransitionFinished).Until(Lifetime);
        signalBus.Subscribe<StoreMachineEndedSignal>(RunStep).Until(Lifetime);
        signalBus.Subscribe<PlaceablePlacedSignal>(OnPlaceablePlaced).Until(Lifetime);
        signalBus.Subscribe<WaveStartedSignal>(RunStep).Until(Lifetime);
        signalBus.Subscribe<WaveFinishedSignal>(RunStep).Until(Lifetime);
    }

    // No signal tells of a new board, nor of a level number that a developer has changed.
    protected override void LateUpdate()
    {
        if (!IsActive)
            EndLessons();
        if (!_isTeaching || _level == _levelManager.CurrentLevelPrefab)
            return;

        _level = _levelManager.CurrentLevelPrefab;
        _slotController = _level?.Owner.GetInChildren<SlotController>();
        RunStep();
    }

    private void OnGameStateChanged(GameStateSignal signal)
    {
        if (signal.state == GameState.Playing)
            return;

        EndLessons();
        _isTeaching = signal.state == GameState.StandBy && IsActive;
        StartLesson(0);
    }

    private void OnWaveTransitionFinished() => StartLesson(_tutorialIndex + 1);

    private void OnPlaceablePlaced()
    {
        _tutorialChapterIndex++;
        RunStep();
    }

    private void StartLesson(int index)
    {
        (_tutorialIndex, _tutorialChapterIndex) = (index, 0);
        if (index >= TutorialMove.Lessons.Count)
            EndLessons();
        else if (_isTeaching)
            SetLocks(true);
    }

    private void RunStep()
    {
        if (!_isTeaching)
            return;

        SetLocks(true);
        if (_slotController is null || _storeManager.IsRolling || !_storeManager.Owner.IsActiveInScene)
            return;

        var moves = TutorialMove.Lessons[_tutorialIndex];
        if (_tutorialChapterIndex < moves.Length)
            AskFor(moves[_tutorialChapterIndex], _slotController);
        else if (_tutorialIndex == 0)
            AskForFight();
        else
            EndLessons();
    }

    private void AskFor(TutorialMove move, SlotController board)
    {
        var store = _storeManager.StoreSlots;
        var item = move.ItemToDrag(
            [.. store.Select(slot => slot is { IsAffordable: true, isBought: false } ? slot.data : null)],
            [.. board.Slots.Select(cell => cell.Placeable?.Data)]);

        // A developer may have skipped a wave or replaced the board, and nobody must wait for an impossible move.
        if (item is null)
        {
            EndLessons();
            return;
        }

        var target = board.GetSlotByIndex(move.To);
        target.SetIsActivate(true);
        if (move.IsPurchase)
            store[move.From].SetIsLocked(false);
        else
            board.GetSlotByIndex(move.From).SetIsActivate(true);

        _hand.ShowDrag(move.IsPurchase ? store[move.From].Owner : board.GetSlotByIndex(move.From).Owner, target.Owner);
    }

    private void AskForFight()
    {
        _storeManager.FightButton.Interactable = true;
        _hand.ShowPress(_storeManager.FightButton.Owner);
    }

    private void EndLessons()
    {
        if (_isTeaching)
            SetLocks(false);
        _isTeaching = false;
    }

    private void SetLocks(bool isLocked)
    {
        _hand.Hide();
        _slotController?.SetSlotsActiveness(!isLocked);
        _storeManager.SetAllSlotLockStatus(isLocked || _storeManager.IsRolling);
        _storeManager.rerollLock = isLocked;
        _storeManager.RerollButton.Interactable = _storeManager.FightButton.Interactable = !isLocked;
    }
}
