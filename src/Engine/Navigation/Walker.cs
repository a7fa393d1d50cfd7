namespace QHelper.Engine;

/// <summary>One agent during one frame: where it wants to go, and how its neighbours press on it.</summary>
internal struct Walker
{
    /// <summary>Agents that stand may come this share of their radii together, so that a group comes to rest.</summary>
    private const float StandingRoom = 0.8f;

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
    private Vector2 _pressure;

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

    private readonly bool IsWalking => _stride > 0;

    /// <param name="tieBreak">An angle that parts the two if they stand on the very same spot.</param>
    public static void Meet(ref Walker a, ref Walker b, float tieBreak)
    {
        if (a._standsFirm && b._standsFirm)
            return;

        var gap = a.Position - b.Position;
        var room = (a.Radius + b.Radius) * (a.IsWalking || b.IsWalking ? 1 : StandingRoom);
        if (gap.LengthSquared() >= room * room)
            return;

        var distance = gap.Length();
        var away = distance > 1e-5f ? gap / distance : new Vector2(MathF.Cos(tieBreak), MathF.Sin(tieBreak));
        var depth = (1 - distance / room) * Stiffness;
        a.Press(away, depth, b.IsWalking);
        b.Press(-away, depth, a.IsWalking);
    }

    public readonly void Move(Rect? area, float seconds)
    {
        var next = Position + (IsWalking ? Walk() : Shuffle(seconds));
        if (next == Position)
            return;

        if (_isInside && area is { } bounds)
            next = bounds.Clamp(next);
        _agent.Owner.Position = next.WithZ(_agent.Owner.Position.Z);
    }

    private static Vector2 Left(Vector2 direction) => new(-direction.Y, direction.X);

    private static Vector2 AtMostOne(Vector2 vector) => vector / MathF.Max(1, vector.Length());

    private void Press(Vector2 away, float depth, bool byWalker)
    {
        if (_standsFirm || (byWalker && !IsWalking))
            return;

        // What is met head-on would only brake, so it also turns the agent to the side that is nearer to being free.
        var headOn = MathF.Max(0, -Vector2.Dot(away, _heading));
        var side = Vector2.Dot(away, Left(_heading)) < 0 ? -Left(_heading) : Left(_heading);
        _pressure += (away + side * headOn) * depth;
    }

    private readonly Vector2 Walk()
    {
        var forward = 1 + Math.Clamp(Vector2.Dot(_pressure, _heading), -MostBraking, 0);
        var sideways = Math.Clamp(Vector2.Dot(_pressure, Left(_heading)), -1, 1);
        return AtMostOne(_heading * forward + Left(_heading) * sideways) * _stride;
    }

    // It shuffles on a circle round its destination, so that making room never takes it out of reach of its target.
    private readonly Vector2 Shuffle(float seconds)
    {
        var step = AtMostOne(_pressure) * ShuffleSpeed * seconds;
        if (step == Vector2.Zero || _agent is not { IsStopped: true, Destination: { } destination })
            return step;

        var spoke = Position - destination.XY();
        var moved = spoke + step;
        return moved == Vector2.Zero ? moved : Vector2.Normalize(moved) * spoke.Length() - spoke;
    }
}
