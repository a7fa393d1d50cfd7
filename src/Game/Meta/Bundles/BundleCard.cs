/*
 * Spawns a view for each reward of one bundle and turns a click on the claim button into a signal
 * that BundlesManager answers by granting the rewards. Whether the bundle was claimed lives in its
 * save entry, and ShowState derives the look from it. Construct must come before Created and
 * Enabled, which use the manager and the storage.
 */
using QHelper.Core;
using QHelper.Storage;

namespace QHelper.Meta;

/// <summary>Lists a bundle's rewards, and lets it be claimed once in a saved game.</summary>
public sealed class BundleCard(
    BundleType type,
    Template<BundleRewardView> rewardTemplate,
    Widget rewardList,
    Button claimButton,
    SceneObject claimedLook,
    CollectBursts bursts) : Component
{
    /// <summary>
    /// Pairs each spawned view with its reward, so that Claim can play the right burst from the
    /// right place.
    /// </summary>
    private readonly List<(Widget View, RewardData Reward)> _rewards = [];
    private SignalBus _signalBus = null!;
    private BundlesManager _manager = null!;
    private IStorage _storage = null!;

    private BundleSave Saved => _storage.Data.bundle.GetBundleSave(type);

    public void Construct(SignalBus signalBus, BundlesManager manager, IStorage storage) =>
        (_signalBus, _manager, _storage) = (signalBus, manager, storage);

    protected override void Created()
    {
        claimButton.AddListener(Claim);
        foreach (var reward in _manager.GetRewards(type))
        {
            var view = rewardTemplate.Spawn(rewardList);
            view.UpdateView(reward);
            _rewards.Add((view.Widget, reward.reward));
        }
    }

    protected override void Enabled() => ShowState();

    private void Claim()
    {
        // Marked first, so that no save holds a reward of a bundle that could be claimed again.
        Saved.startTime = Time.LocalNow;
        _signalBus.Fire(new ActivateBundleSignal(_manager.GetSettings(type)));
        _storage.Save();

        foreach (var (view, reward) in _rewards)
            bursts.Play(view, reward);
        ShowState();
    }

    private void ShowState()
    {
        // A start time of MinValue means not yet claimed; any other time counts as claimed. The
        // button and the claimed look are therefore never shown together.
        claimedLook.IsActive = Saved.startTime != DateTime.MinValue;
        claimButton.Owner.IsActive = !claimedLook.IsActive;
    }
}
