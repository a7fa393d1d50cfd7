namespace QHelper.Core;

/// <summary>Leaves only the first event system switched on when the loaded scenes bring several.</summary>
public sealed class EventSystemChecker : Component
{
    public EventSystem[] eventSystems = [];

    protected override void Started()
    {
        eventSystems = [.. Runtime.Current.Scenes.FindAll<EventSystem>()];
        foreach (var spare in eventSystems.Skip(1))
            spare.Owner.IsActive = false;
    }
}
