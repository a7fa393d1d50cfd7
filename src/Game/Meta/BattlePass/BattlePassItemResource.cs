using System.Globalization;
using QHelper.Storage;

namespace QHelper.Meta;

/// <summary>How the battle pass shows one kind of reward.</summary>
public sealed class BattlePassItemResource : IChecked
{
    public required Sprite icon;
    public required string title;

    /// <summary>Says which rewards are meant. Its amount is not read.</summary>
    public required RewardData reward;

    /// <summary>The text of the amount, in which {0} stands for the number.</summary>
    public required string format;

    public bool Matches(RewardData other) => other.type == reward.type && other.type switch
    {
        RewardType.Currency => other.currency.currency.type == reward.currency.currency.type,
        RewardType.Skin => other.skin.type == reward.skin.type,
        _ => true,
    };

    public string AmountText(RewardData shown) =>
        string.Format(CultureInfo.InvariantCulture, format, shown.GetAmount());

    void IChecked.Check(ContentCheck check) => check.Format(nameof(format), format, values: 1);
}
