using QHelper.Storage;

namespace QHelper.Meta;

/// <summary>Any signal that advances missions.</summary>
public interface IDailyMissionProgressSignal
{
    DailyMissionType Type { get; }
    int Amount { get; }
}
