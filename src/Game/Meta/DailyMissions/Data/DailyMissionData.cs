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
        check.Positive(nameof(goal), goal);
        check.Amount(nameof(reward), reward);
    }
}
