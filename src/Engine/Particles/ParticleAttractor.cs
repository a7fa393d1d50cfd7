namespace QHelper.Engine;

/// <summary>
/// Draws every particle of some emitters to its own object. A flight takes a set time in place of the style's
/// lifetime, so chance decides a particle's path but never when it arrives, and it arrives even if it is hidden.
/// </summary>
public sealed class ParticleAttractor : Component
{
    public ParticleAttractor(params IEnumerable<ParticleEmitter> emitters)
    {
        foreach (var emitter in emitters)
            emitter.Attractor = this;
    }

    /// <summary>Raised once for each particle that arrives.</summary>
    public event Action? Attracted;

    /// <summary>The seconds that the first particle of an emission flies.</summary>
    public float Duration { get; init; } = 0.9f;

    /// <summary>The seconds over which the arrivals of one emission are spread.</summary>
    public float Stagger { get; init; } = 0.25f;

    /// <summary>How far a particle has left its free path for the attractor, over its flight.</summary>
    public Curve Movement { get; init; } = new((0, 0), (0.3f, 0), (0.7f, 0.35f), (1, 1));

    internal float FlightTime(int index, int count) => Duration + Stagger * index / count;

    internal Vector2 Pull(Vector2 free, float progress) =>
        Vector2.Lerp(free, Owner.Position.XY(), Movement.Evaluate(progress));

    internal void Receive()
    {
        if (!IsDestroyed)
            Log.Guard(this, static attractor => attractor.Attracted?.Invoke());
    }
}
