namespace QHelper.Core;

/// <summary>Leaves only the first event system switched on when the loaded scenes bring several.</summary>
public sealed class EventSystemChecker : Component
{
    public EventSystem[] eventSystems = [];

    protected override void Started()
    {
        var scenes = Runtime.Current.Scenes;
        eventSystems =
        [
            .. scenes.Persistent.Roots.Union(scenes.Active.Roots)
                .SelectMany(root => root.GetAllInChildren<EventSystem>())
                .Where(eventSystem => eventSystem.Owner.IsActiveInScene),
        ];
        foreach (var spare in eventSystems.Skip(1))
            spare.Owner.IsActive = false;
    }
}
