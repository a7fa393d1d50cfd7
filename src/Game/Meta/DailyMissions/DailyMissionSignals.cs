using QHelper.Storage;

namespace QHelper.Meta;

/// <summary>Starts the first mission day, unless the missions have started already.</summary>
public readonly record struct DailyMissionActivateSignal;

/// <summary>The player did some amount of what a type of mission counts.</summary>
public readonly record struct DailyMissionProgressSignal(DailyMissionType Type, int Amount)
    : IDailyMissionProgressSignal;

/// <summary>The day's missions can be shown.</summary>
public readonly record struct DailyMissionReadySignal;

/// <summary>Progress was counted and saved.</summary>
public readonly record struct DailyMissionUpdateSignal;
