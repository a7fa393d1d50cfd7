namespace QHelper.Storage;

/// <summary>What a daily mission counts. The numbers are stored.</summary>
public enum DailyMissionType
{
    Undefined = 0,
    CollectMoney = 1,
    WatchAds = 2,
}
