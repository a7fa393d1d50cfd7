namespace QHelper.Storage;

/// <summary>The progress of the day's mission that has the same type and goal.</summary>
public sealed class ConcurrentDailyMissionSave
{
    public DailyMissionType type;
    public int progress;
    public int goal;
    public bool isClaimed;
}
