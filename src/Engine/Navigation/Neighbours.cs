namespace QHelper.Engine;

/// <summary>
/// The walkers as plain numbers, lined up from the bottom to the top. In a brawl each one overlaps dozens of others,
/// so those at its own height are weighed a batch at a time.
/// </summary>
internal sealed class Neighbours
{
    /// <summary>Agents that stand may come this share of their radii together, so that a group comes to rest.</summary>
    private const float StandingRoom = 0.8f;

    /// <summary>Each counts as this far off in a direction of its own, which parts two on the very same spot.</summary>
    private const float Nudge = 1e-4f;

    private const float FarAway = 1e9f;

    private int[] _order = [];
    private int[] _places = [];
    private float[] _xs = [];
    private float[] _ys = [];
    private float[] _radii = [];

    /// <summary>1 for a walker that stands, and 0 for one that walks.</summary>
    private float[] _standing = [];

    private float _largestRadius;
    private int _count;

    private static int Batch => Vector<float>.Count;

    public void LineUp(ReadOnlySpan<Walker> walkers)
    {
        (_count, _largestRadius) = (walkers.Length, 0);
        MakeRoom(_count + Batch);
        for (var i = 0; i < _count; i++)
            (_order[i], _ys[i]) = (i, walkers[i].Position.Y + Nudge * MathF.Sin(i));

        _ys.AsSpan(0, _count).Sort(_order.AsSpan(0, _count));
        for (var place = 0; place < _count; place++)
        {
            ref readonly var walker = ref walkers[_order[place]];
            _places[_order[place]] = place;
            _xs[place] = walker.Position.X + Nudge * MathF.Cos(_order[place]);
            (_radii[place], _standing[place]) = (walker.Radius, walker.IsWalking ? 0 : 1);
            _largestRadius = MathF.Max(_largestRadius, walker.Radius);
        }

        // The last batch reaches past the end of the line.
        _ys.AsSpan(_count, Batch).Fill(FarAway);
    }

    /// <summary>
    /// How the others press on one of the walkers: each pushes it away by the share of their room that it is short
    /// of. What is met head-on would only brake, so it also makes it swerve, leftwards if positive, to the freer side.
    /// </summary>
    public (Vector2 Push, float Swerve) PressOn(int walker, Vector2 heading)
    {
        var place = _places[walker];
        var (x, y, radius) = (Vector.Create(_xs[place]), Vector.Create(_ys[place]), Vector.Create(_radii[place]));
        var (reach, stands) = (_radii[place] + _largestRadius, _standing[place] > 0);
        var end = FirstFrom(_ys[place] + reach);
        Vector<float> pushX = default, pushY = default, swerve = default;
        for (var first = FirstFrom(_ys[place] - reach); first < end; first += Batch)
        {
            var (gapX, gapY) = (x - new Vector<float>(_xs, first), y - new Vector<float>(_ys, first));
            var room = radius + new Vector<float>(_radii, first);

            // One that stands gives way only to others that stand.
            if (stands)
                room *= new Vector<float>(_standing, first) * StandingRoom;

            var distance = Vector.SquareRoot(gapX * gapX + gapY * gapY);
            var presses = Vector.LessThan(distance, room) & Vector.GreaterThan(distance, Vector<float>.Zero);
            var weight = Vector.ConditionalSelect(presses, (room - distance) / (room * distance), default);
            var (awayX, awayY) = (gapX * weight, gapY * weight);
            var headOn = Vector.MaxNative(-(awayX * heading.X + awayY * heading.Y), default);
            (pushX, pushY) = (pushX + awayX, pushY + awayY);
            swerve += Vector.CopySign(headOn, awayY * heading.X - awayX * heading.Y);
        }

        return (new Vector2(Vector.Sum(pushX), Vector.Sum(pushY)), Vector.Sum(swerve));
    }

    private int FirstFrom(float y)
    {
        var found = _ys.AsSpan(0, _count).BinarySearch(y);
        return found >= 0 ? found : ~found;
    }

    private void MakeRoom(int length)
    {
        if (_order.Length >= length)
            return;

        length *= 2;
        (_order, _places) = (new int[length], new int[length]);
        (_xs, _ys, _radii, _standing) = (new float[length], new float[length], new float[length], new float[length]);
    }
}
