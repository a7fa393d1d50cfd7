using QHelper.Storage;

namespace QHelper.Meta;

/// <summary>The missions of one day, in the order in which they are shown and played.</summary>
public record struct DailyMissionDay : IChecked
{
    /// <summary>As many as the popup has rows for.</summary>
    public const int MaxMissions = 4;

    public required List<DailyMissionData> missions;

    /// <summary>Paid for completing them all, where they run at once.</summary>
    public Currency reward;

    public readonly DailyMissionData GetData(int index) => missions[index];

    readonly void IChecked.Check(ContentCheck check)
    {
        check.That(missions.Count is > 0 and <= MaxMissions, nameof(missions), $"needs 1 to {MaxMissions} missions");

        // A mission's progress is saved under its type and goal.
        check.Unique(nameof(missions), missions.Select(mission => $"{mission.type} {mission.goal}"));

        if (reward != default)
            check.Amount(nameof(reward), reward);
    }
}
