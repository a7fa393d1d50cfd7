using QHelper.Storage;

namespace QHelper.Meta;

/// <summary>One mission: what it counts, how far, and what it pays.</summary>
public record struct DailyMissionData : IChecked
{
    public DailyMissionType type;
    public int goal;
    public Currency reward;

    readonly void IChecked.Check(ContentCheck check)
    {
        check.That(type != DailyMissionType.Undefined, nameof(type), "needs something to count");
        check.That(goal > 0, nameof(goal), goal, "must be above 0");
        CheckReward(check, reward);
    }

    internal static void CheckReward(ContentCheck check, Currency reward) => check.That(
        reward is { type: not CurrencyType.Undefined, amount: > 0 },
        nameof(reward),
        "needs a type and an amount above 0");
}
