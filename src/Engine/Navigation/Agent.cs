namespace QHelper.Engine;

/// <summary>
/// Walks its object straight to a destination and softly round the agents in its way. It changes only x and y, never
/// turns the object, and goes on from wherever something else has moved it.
/// </summary>
public sealed class Agent : Component
{
    public float Speed { get; set; } = 1;
    public float Radius { get; set; } = 0.3f;

    /// <summary>The least speed at which it makes for the walkable area from outside, stopped or not.</summary>
    public float EntrySpeed { get; set; } = 3;

    public Vector3? Destination { get; set; }

    /// <summary>On stopping it steps clear of others that stand, but keeps its distance to its destination.</summary>
    public bool IsStopped { get; set; }

    internal float StandingTime { get; set; }

    protected override void Enabled() => Runtime.Current.Active<Agent>().Add(this);

    protected override void Disabled() => Runtime.Current.Active<Agent>().Remove(this);
}
