/*
 * Keeps one chip for each reward type, in a list of shown chips and a list of hidden ones. Started
 * makes chips for the stored windows; after that the processor's callbacks add a chip or restart
 * one. A new chip beyond the limit pushes the oldest shown one into hiding. A chip that runs out
 * is destroyed, and the one hidden longest takes a free place.
 */
using QHelper.Core;
using QHelper.Storage;

namespace QHelper.Meta;

/// <summary>Shows a countdown chip for each running timed reward. Only two fit; the older ones wait unseen.</summary>
public sealed class BattlePassRewardCooldownController(
    Template<BattlePassRewardCooldownView> prefab, SceneObject container) : Component
{
    private const int MaxVisible = 2;

    private readonly Template<BattlePassRewardCooldownView> _prefab = prefab;
    private readonly SceneObject _container = container;
    private readonly List<BattlePassRewardCooldownView> _rewardTimes = [];
    private readonly List<BattlePassRewardCooldownView> _hiddenRewards = [];
    private BattlePassManager _manager = null!;
    private BattlePassRewardProcessor _processor = null!;

    public void Construct(BattlePassManager manager, BattlePassRewardProcessor processor, SignalBus signalBus)
    {
        (_manager, _processor) = (manager, processor);
        signalBus.Subscribe<GameStateSignal>(OnGameStateChanged).Until(Lifetime);
    }

    protected override void Created()
    {
        // The processor holds a single callback of each kind, so these replace whatever was set
        // before.
        _processor.SetOnItemIncreased(OnItemIncreased);
        _processor.SetOnNewItemAdded(CreateItem);
    }

    protected override void Started() => GenerateItems();

    private void GenerateItems()
    {
        foreach (var window in _processor.GetRewardTimeList())
            CreateItem(window.Item.reward);
    }

    private void CreateItem(RewardData reward)
    {
        // A chip counts game time, so it can outlive its window and still be there when the next one opens.
        if (ChipOf(reward.type) is not null)
        {
            OnItemIncreased(reward);
            return;
        }

        // A stored window may hold a reward that the pass no longer has.
        if (_manager.GetItemResource(reward) is not { } resource)
            return;

        // Room is made before the new chip joins: with A and B shown, C hides A and leaves B and
        // C.
        CheckViewFullness();
        var view = _prefab.Spawn(_container)
            .SetDuration(_processor.GetOfferDuration(reward.type))
            .SetRewardText(resource.reward.type.ToString())
            .SetIcon(resource.icon)
            .SetType(reward.type)
            .SetTimeOutAction(OnItemTimeOut);
        _rewardTimes.Add(view);
        // Comes after the chip is listed and has its time-out action, because a window that has
        // already ended gives a negative duration and times out within this very call.
        view.StartTime();
    }

    private void CheckViewFullness()
    {
        if (_rewardTimes.Count >= MaxVisible)
            HideItem(_rewardTimes[0]);
    }

    private void HideItem(BattlePassRewardCooldownView view)
    {
        _rewardTimes.Remove(view);
        view.Owner.IsActive = false;
        // Added at the end, which keeps the list in order of hiding for ActivateHiddenView.
        _hiddenRewards.Add(view);
    }

    private void ActivateHiddenView()
    {
        // Nothing happens if no chip is hidden or both places are taken, as when a hidden chip
        // runs out.
        if (_hiddenRewards is not [var oldest, ..] || _rewardTimes.Count >= MaxVisible)
            return;

        oldest.Owner.IsActive = true;
        _hiddenRewards.Remove(oldest);
        // A chip that returns counts as the newest: beside B, a returning A makes the order B, A,
        // and the next new chip hides B.
        _rewardTimes.Add(oldest);
    }

    private BattlePassRewardCooldownView? ChipOf(RewardType type) =>
        _rewardTimes.Concat(_hiddenRewards).FirstOrDefault(view => view.Type == type);

    /// <summary>
    /// Hidden chips are found too, and restart without being shown.
    /// </summary>
    private void OnItemIncreased(RewardData reward) =>
        ChipOf(reward.type)?.SetDuration(_processor.GetOfferDuration(reward.type)).StartTime();

    private void OnItemTimeOut(BattlePassRewardCooldownView view)
    {
        // The chip may be in either list; removing it from the other does nothing.
        _rewardTimes.Remove(view);
        _hiddenRewards.Remove(view);
        view.Owner.Destroy();
        ActivateHiddenView();
    }

    private void OnGameStateChanged(GameStateSignal signal)
    {
        if (signal.state is not (GameState.Finish or GameState.StandBy))
            return;

        // Finish hides the shown chips and StandBy brings them back. The hidden list is left out,
        // or StandBy would reveal more than fit.
        foreach (var view in _rewardTimes)
            view.Owner.IsActive = signal.state == GameState.StandBy;
    }
}
