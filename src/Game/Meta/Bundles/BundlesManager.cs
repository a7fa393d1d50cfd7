/*
 * Turns a bundle's type into its settings or into rewards ready to show, and passes the rewards of
 * an activated bundle to the RewardManager.
 */
using QHelper.Services;
using QHelper.Storage;

namespace QHelper.Meta;

/// <summary>Looks bundles up, and grants one each time it is activated.</summary>
public sealed class BundlesManager
{
    private readonly BundlesSettings _settings;
    private readonly RewardManager _rewardManager;

    public BundlesManager(SignalBus signalBus, BundlesSettings settings, RewardManager rewardManager)
    {
        (_settings, _rewardManager) = (settings, rewardManager);
        // Subscribed on construction, so the manager has to exist before a card fires the signal.
        signalBus.Subscribe<ActivateBundleSignal>(OnBundleActivated);
    }

    public BundleSettings GetSettings(BundleType type) => _settings.GetSettings(type);

    public BundlesSettings GetBundlesSettings() => _settings;

    /// <summary>
    /// A type missing from the catalogue yields an empty list, since the empty record reads its
    /// rewards as [].
    /// </summary>
    public List<BundleReward> GetRewards(BundleType type) => GetSettings(type).rewards.ConvertAll(Describe);

    private BundleReward Describe(RewardData reward) => new(
        _rewardManager.GetTitle(reward), _rewardManager.GetDescription(reward), _rewardManager.GetIcon(reward), reward);

    private void OnBundleActivated(ActivateBundleSignal signal) => _rewardManager.Claim(signal.settings.rewards);
}
