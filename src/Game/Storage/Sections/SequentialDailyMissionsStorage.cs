namespace QHelper.Storage;

/// <summary>The progress of a day whose missions run one after another.</summary>
public sealed class SequentialDailyMissionsStorage
{
    public int currentMission;
    public int currentProgress;
}
