namespace QHelper.Core;

/// <summary>Raises events for the tagged spheres in its object's trigger.</summary>
public sealed class TriggerListener(params string[] tags) : TriggerListenerBase<TriggerListener, SphereCollider>(tags);
