namespace QHelper.Engine;

/// <summary>One agent during one frame: where it wants to go, and how its neighbours press on it.</summary>
internal readonly struct Walker
{
    /// <summary>The share of its speed that a crowd can take from an agent. The rest is why no jam lasts.</summary>
    private const float MostBraking = 0.65f;

    /// <summary>After these seconds an agent stands firm, or it would keep slipping from its attackers.</summary>
    private const float ShuffleTime = 1;

    private const float ShuffleSpeed = 1;
    private const float Stiffness = 3;

    public readonly Vector2 Position;
    public readonly float Radius;

    private readonly Agent _agent;
    private readonly Vector2 _heading;
    private readonly float _stride;
    private readonly bool _isInside;
    private readonly bool _standsFirm;

    public Walker(Agent agent, Rect? area, float seconds)
    {
        (_agent, Position, Radius) = (agent, agent.Owner.Position.XY(), agent.Radius);
        var (goal, speed) = (area?.Clamp(Position) ?? Position, MathF.Max(agent.Speed, agent.EntrySpeed));
        _isInside = Vector2.DistanceSquared(goal, Position) < 1e-8f;
        if (_isInside && agent is { IsStopped: false, Destination: { } destination })
            (goal, speed) = (area?.Clamp(destination.XY()) ?? destination.XY(), agent.Speed);

        if (Vector2.Distance(Position, goal) is > 1e-4f and var distance)
            (_heading, _stride) = ((goal - Position) / distance, MathF.Min(distance, speed * seconds));

        agent.StandingTime = IsWalking ? 0 : agent.StandingTime + seconds;
        _standsFirm = agent.StandingTime > ShuffleTime;
    }

    public bool IsWalking => _stride > 0;

    /// <param name="index">Its own, among the walkers that were lined up.</param>
    public void Move(Neighbours neighbours, int index, Rect? area, float seconds)
    {
        if (_standsFirm)
            return;

        var (push, swerve) = neighbours.PressOn(index, _heading);
        var pressure = (push + Left(_heading) * swerve) * Stiffness;
        var next = Position + (IsWalking ? Walk(pressure) : Shuffle(pressure, seconds));
        if (next == Position)
            return;

        if (_isInside && area is { } bounds)
            next = bounds.Clamp(next);
        _agent.Owner.Position = next.WithZ(_agent.Owner.Position.Z);
    }

    private static Vector2 Left(Vector2 direction) => new(-direction.Y, direction.X);

    private static Vector2 AtMostOne(Vector2 vector) => vector / MathF.Max(1, vector.Length());

    private Vector2 Walk(Vector2 pressure)
    {
        var forward = 1 + Math.Clamp(Vector2.Dot(pressure, _heading), -MostBraking, 0);
        var sideways = Math.Clamp(Vector2.Dot(pressure, Left(_heading)), -1, 1);
        return AtMostOne(_heading * forward + Left(_heading) * sideways) * _stride;
    }

    // It shuffles on a circle round its destination, so that making room never takes it out of reach of its target.
    private Vector2 Shuffle(Vector2 pressure, float seconds)
    {
        var step = AtMostOne(pressure) * ShuffleSpeed * seconds;
        if (step == Vector2.Zero || _agent is not { IsStopped: true, Destination: { } destination })
            return step;

        var spoke = Position - destination.XY();
        var moved = spoke + step;
        return moved == Vector2.Zero ? moved : Vector2.Normalize(moved) * spoke.Length() - spoke;
    }
}
