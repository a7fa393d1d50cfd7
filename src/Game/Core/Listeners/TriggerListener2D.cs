namespace QHelper.Core;

/// <summary>Raises events for the tagged 2-D colliders in its object's trigger.</summary>
public sealed class TriggerListener2D(params string[] tags) : TriggerListenerBase<TriggerListener2D, Collider2D>(tags);
