using QHelper.Storage;

namespace QHelper.Meta;

/// <summary>The designer's mission days, and the text of each type of mission.</summary>
[ContentSource("Missions/", "mission repository")]
public sealed class DailyMissionsRepository : Asset, IChecked
{
    [Authored] private readonly List<DailyMissionDay> _days = [];
    [Authored] private readonly List<DailyMissionResources> _resources = [];

    public DailyMissionDay GetDay(int index) => _days[index];

    public DailyMissionDay GetDayCircular(int day) => GetDay(day % _days.Count);

    /// <summary>The day's first mission of a type, or an empty one.</summary>
    public DailyMissionData GetMission(int dayIndex, DailyMissionType type) =>
        GetDay(dayIndex).missions.Find(mission => mission.type == type);

    public DailyMissionData GetMissionCircular(int day, DailyMissionType type) => GetMission(day % _days.Count, type);

    /// <summary>The first entry of a type, or an empty one.</summary>
    public DailyMissionResources GetResources(DailyMissionType type) => _resources.Find(entry => entry.type == type);

    void IChecked.Check(ContentCheck check)
    {
        check.That(_days.Count > 0, "days", "needs at least one day");
        foreach (var type in _days.SelectMany(day => day.missions).Select(mission => mission.type).Distinct())
            check.That(GetResources(type).type == type, "resources", type, "needs an entry");
    }
}
