namespace QHelper.Storage;

/// <summary>The mission day, counted from 0, and the progress of both variants of the missions.</summary>
public sealed class DailyMissionsStorage
{
    public DateTime startedAt;
    public bool isFirstComplete = true;
    public int currentDay;
    public ConcurrentDailyMissionsStorage concurrent = new();
    public SequentialDailyMissionsStorage sequential = new();
}
