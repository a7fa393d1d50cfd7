/*
 * Joins a mission's authored data to its saved entry, and works out from both whether it is
 * completed or can be claimed.
 */
using QHelper.Storage;

namespace QHelper.Meta;

/// <summary>One of the day's missions, with its entry in the saved document.</summary>
public sealed class ConcurrentDailyMission(
    DailyMissionData data, DailyMissionResources resources, ConcurrentDailyMissionSave save)
{
    public DailyMissionData Data { get; } = data;
    public DailyMissionResources Resources { get; } = resources;
    /// <summary>
    /// An entry of the document itself, so a change made through it is part of what gets saved.
    /// </summary>
    public ConcurrentDailyMissionSave Save { get; } = save;
    public DailyMissionType Type => Data.type;

    public void AddProgress(int amount) => Save.progress = DailyMissionsManager.Advance(Save.progress, amount);

    /// <summary>
    /// Progress beyond the goal still counts as completed.
    /// </summary>
    public bool IsCompleted() => Save.progress >= Data.goal;

    public bool IsClaimed() => Save.isClaimed;

    public bool CanClaim() => IsCompleted() && !IsClaimed();
}
