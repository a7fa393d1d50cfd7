using QHelper.Storage;

namespace QHelper.Services;

/// <summary>Announces claimed rewards to the services that grant them, and tells how a reward is shown.</summary>
public sealed class RewardManager(SignalBus signalBus, RewardSettings rewardSettings, CurrencySettings currencySettings)
{
    private readonly SignalBus _signalBus = signalBus;
    private readonly RewardSettings _rewardSettings = rewardSettings;
    private readonly CurrencySettings _currencySettings = currencySettings;

    public void Claim(RewardData reward) => _signalBus.Fire(new RewardClaimedSignal(reward));

    public void Claim(IEnumerable<RewardData> rewards)
    {
        foreach (var reward in rewards)
            Claim(reward);
    }

    public RewardResource? GetRewardResource(RewardType type) => _rewardSettings.GetRewardResources(type);

    /// <summary>The title of a reward's type; empty when the settings have none.</summary>
    public string GetTitle(RewardData reward) => GetRewardResource(reward.type)?.title ?? "";

    /// <summary>The description of a reward's type; empty when the settings have none.</summary>
    public string GetDescription(RewardData reward) => GetRewardResource(reward.type)?.description ?? "";

    public Sprite? GetIcon(RewardData reward) => reward.type switch
    {
        RewardType.Currency => _currencySettings.Get(reward.currency.currency.type)?.Icon,
        RewardType.LimitlessCurrency => _currencySettings.Get(reward.limitlessCurrency.currencyType)?.limitlessIcon,
        RewardType.Skin => null,
        _ => GetRewardResource(reward.type)?.icon,
    };
}
