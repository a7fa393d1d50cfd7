/*
 * Leads the player through the lessons by locking the board and the store, then freeing what the
 * current move needs and pointing the hand at it. _tutorialIndex selects the lesson and
 * _tutorialChapterIndex counts its finished moves. StandBy starts the first lesson, LateUpdate
 * finds the board, and the end of a store roll shows the step. Placed and merged signals advance
 * it, and a finished wave transition opens the next lesson. EndLessons frees the locks, whether
 * the lessons are done or a move has become impossible.
 */
using QHelper.Core;

namespace QHelper.Gameplay;

/// <summary>Teaches the first level's first two build phases, and locks all that a step does not need.</summary>
public sealed class TutorialController(TutorialHand handImage, bool tutorialActiveness) : Component
{
    private readonly TutorialHand _handImage = handImage;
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
        signalBus.Subscribe<StoreMachineEndedSignal>(OnStoreMachineEnded).Until(Lifetime);
        signalBus.Subscribe<PlaceablePlacedSignal>(OnPlaceablePlaced).Until(Lifetime);
        signalBus.Subscribe<PlaceableMergedSignal>(OnPlaceableMerged).Until(Lifetime);
        signalBus.Subscribe<WaveStartedSignal>(OnWaveStarted).Until(Lifetime);

        // A developer can skip a wave while the hand still points.
        signalBus.Subscribe<WaveFinishedSignal>(_handImage.Hide).Until(Lifetime);
    }

    protected override void Started() => _storeManager.FightButton.Clicked += FightButtonOnClick;

    // No signal tells of a new board, nor of a level number that a developer has changed.
    protected override void LateUpdate()
    {
        // This repeats each frame while the tutorial does not apply, and does no harm, as
        // EndLessons touches the locks only while teaching.
        if (!IsActive)
            EndLessons();
        if (!_isTeaching || _level == _levelManager.CurrentLevelPrefab)
            return;

        _level = _levelManager.CurrentLevelPrefab;
        _slotController = _level?.Owner.GetInChildren<SlotController>();
        LockAndShowStep();
    }

    private void OnGameStateChanged(GameStateSignal signal)
    {
        if (signal.state == GameState.Playing)
            return;

        // The old lesson must end before _isTeaching is overwritten, or its locks would stay on
        // when the new state is not StandBy.
        EndLessons();
        _isTeaching = signal.state == GameState.StandBy && IsActive;
        StartLesson(0);
    }

    /// <summary>
    /// From lesson 0 this leads to 1, and from 1 to 2, which equals the number of lessons and so
    /// ends them.
    /// </summary>
    private void OnWaveTransitionFinished() => StartLesson(_tutorialIndex + 1);

    private void OnStoreMachineEnded()
    {
        if (_isTeaching)
            LockAndShowStep();
    }

    private void OnPlaceablePlaced()
    {
        if (!_isTeaching)
            return;

        _tutorialChapterIndex++;
        _handImage.Hide();
        if (_tutorialIndex == 0)
            Wave1TutorialStep();
        else if (_tutorialChapterIndex < TutorialLessons.BeforeWave2.Count)
            Wave2TutorialStep();
    }

    /// <summary>The second lesson's last move is a merge, which ends it before its drop is counted.</summary>
    private void OnPlaceableMerged()
    {
        // Merges at counts 0 and 1 are passed over, since OnPlaceablePlaced counts those drops. At
        // count 2, the last of three moves, the merge raises the count to 3 and Wave2TutorialStep
        // ends the lessons, so a later placed signal finds _isTeaching false.
        if (!_isTeaching || _tutorialIndex != 1 || _tutorialChapterIndex != TutorialLessons.BeforeWave2.Count - 1)
            return;

        _tutorialChapterIndex++;
        Wave2TutorialStep();
    }

    private void OnWaveStarted() => _handImage.Hide();

    private void FightButtonOnClick()
    {
        // Lesson 0 stays in force during its wave, so the button that AskForFight freed has to be
        // shut again.
        if (_isTeaching && _tutorialIndex == 0)
            _storeManager.FightButton.Interactable = false;
    }

    private void StartLesson(int index)
    {
        (_tutorialIndex, _tutorialChapterIndex) = (index, 0);
        if (index >= TutorialLessons.All.Count)
            EndLessons();
        else if (_isTeaching)
            SetLocks(true);
    }

    private void LockAndShowStep()
    {
        SetLocks(true);
        // While the reels turn the locks hold but no move is shown; OnStoreMachineEnded comes back
        // here for it.
        if (_storeManager.IsRolling || !_storeManager.Owner.IsActiveInScene)
            return;

        if (_tutorialIndex == 0)
            Wave1TutorialStep();
        else
            Wave2TutorialStep();
    }

    private void Wave1TutorialStep()
    {
        if (_tutorialChapterIndex < TutorialLessons.BeforeWave1.Count)
            AskFor(TutorialLessons.BeforeWave1[_tutorialChapterIndex]);
        else
            AskForFight();
    }

    private void Wave2TutorialStep()
    {
        if (_tutorialChapterIndex < TutorialLessons.BeforeWave2.Count)
            AskFor(TutorialLessons.BeforeWave2[_tutorialChapterIndex]);
        else
            EndLessons();
    }

    private void AskFor(TutorialMove move)
    {
        if (_slotController is not { } board)
            return;

        var store = _storeManager.StoreSlots;
        // Slots that are bought or too dear become null instead of being filtered out, so that the
        // positions still match move.From. ItemToDrag then finds nothing to drag there.
        var item = move.ItemToDrag(
            [.. store.Select(slot => slot is { IsAffordable: true, isBought: false } ? slot.data : null)],
            [.. board.Slots.Select(cell => cell.Placeable?.Data)]);

        // A developer may have skipped a wave or replaced the board, and nobody must wait for an impossible move.
        if (item is null)
        {
            EndLessons();
            return;
        }

        // All cells are shut first, so that only the target and, for a merge, the source cell end
        // up active.
        board.SetSlotsActiveness(false);
        var target = board.GetSlotByIndex(move.To);
        target.SetIsActivate(true);
        if (move.IsPurchase)
            store[move.From].SetIsLocked(false);
        else
            board.GetSlotByIndex(move.From).SetIsActivate(true);

        var source = move.IsPurchase ? store[move.From].Owner : board.GetSlotByIndex(move.From).Owner;
        _handImage.ShowDrag(source, target.Owner);
    }

    private void AskForFight()
    {
        _storeManager.FightButton.Interactable = true;
        _handImage.ShowPress(_storeManager.FightButton.Owner);
    }

    private void EndLessons()
    {
        if (_isTeaching)
            SetLocks(false);
        _isTeaching = false;
    }

    private void SetLocks(bool isLocked)
    {
        _handImage.Hide();
        _slotController?.SetSlotsActiveness(!isLocked);
        // Releasing the locks in the middle of a roll must not free the slots, so rolling keeps
        // them locked in either case.
        _storeManager.SetAllSlotLockStatus(isLocked || _storeManager.IsRolling);
        _storeManager.rerollLock = isLocked;
        _storeManager.RerollButton.Interactable = _storeManager.FightButton.Interactable = !isLocked;
    }
}
