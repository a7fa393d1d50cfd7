using QHelper.Storage;

namespace QHelper.Meta;

/// <summary>A burst for each currency, since those of one bundle fly at once and to different counters.</summary>
public sealed class CollectBursts(IReadOnlyDictionary<CurrencyType, ShopCollectParticle> bursts)
{
    /// <summary>A reward that is no currency plays nothing.</summary>
    public void Play(Widget sender, RewardData reward)
    {
        var currencyType = reward.currency.currency.type;
        if (reward.type == RewardType.Currency)
            bursts.GetValueOrDefault(currencyType)?.Play(sender, currencyType);
    }
}
