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
        check.That(goal > 0, nameof(goal), goal, "must be more than 0");
        check.Amount(nameof(reward), reward);
    }
}
