namespace QHelper.Storage;

/// <summary>The day of the reward calendar, counted from 1, and the time of the last claim.</summary>
public sealed class DailyRewardsStorage
{
    public int currentDay = 1;
    public DateTime claimedAt;
}
