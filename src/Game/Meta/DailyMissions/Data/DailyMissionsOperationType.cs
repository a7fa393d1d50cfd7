namespace QHelper.Meta;

/// <summary>How the missions of a day are played.</summary>
public enum DailyMissionsOperationType
{
    /// <summary>The game has no missions.</summary>
    Undefined = 0,

    /// <summary>All at once, with a further reward for the whole day.</summary>
    Concurrent = 1,

    /// <summary>One after another.</summary>
    Sequential = 2,
}
