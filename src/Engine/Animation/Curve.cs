namespace QHelper.Engine;

/// <summary>
/// A smooth line through keys that never overshoots them, and is level before the first and after the last. Two keys
/// give a straight line. In content it is a list of times and values: <c>[[0, 0], [0.2, 1], [1, 0]]</c>.
/// </summary>
public sealed class Curve
{
    public static readonly Curve One = new((0, 1));

    private readonly (float Time, float Value)[] _keys;

    public Curve(params (float Time, float Value)[] keys) => _keys = AreInOrder(keys)
        ? keys
        : throw new ArgumentException("A curve needs keys at rising times.", nameof(keys));

    public float Evaluate(float time)
    {
        if (time <= _keys[0].Time)
            return _keys[0].Value;

        for (var i = 1; i < _keys.Length; i++)
        {
            var (from, to) = (_keys[i - 1], _keys[i]);
            if (time >= to.Time)
                continue;

            var span = to.Time - from.Time;
            var t = (time - from.Time) / span;
            var bend = (Tangent(i - 1) * (1 - t) - Tangent(i) * t) * t * (1 - t) * span;
            return float.Lerp(from.Value, to.Value, t * t * (3 - 2 * t)) + bend;
        }

        return _keys[^1].Value;
    }

    internal static bool AreInOrder((float Time, float Value)[] keys) =>
        keys.Length > 0 && keys.Zip(keys.Skip(1)).All(pair => pair.First.Time < pair.Second.Time);

    // The harmonic mean of the slopes on both sides is never steep enough to overshoot.
    private float Tangent(int key)
    {
        var (before, after) = (Slope(Math.Max(key - 1, 0)), Slope(Math.Min(key, _keys.Length - 2)));
        return before * after > 0 ? 2 * before * after / (before + after) : 0;
    }

    private float Slope(int key) => (_keys[key + 1].Value - _keys[key].Value) / (_keys[key + 1].Time - _keys[key].Time);
}
