namespace QHelper.Storage;

/// <summary>The progress of a day whose missions all run at once.</summary>
public sealed class ConcurrentDailyMissionsStorage
{
    public bool isDayRewardClaimed;
    public List<ConcurrentDailyMissionSave> missions = [];
}
