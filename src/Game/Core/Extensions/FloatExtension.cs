namespace QHelper.Core;

/// <summary>Arithmetic that reads from left to right.</summary>
public static class FloatExtension
{
    public static float Abs(this float value) => MathF.Abs(value);

    /// <summary>The largest of the arguments, or 0 for none. The extended value takes no part.</summary>
    public static float Max(this float value, params float[] values) => values.DefaultIfEmpty().Max();

    /// <summary>The smallest of the arguments, or 0 for none. The extended value takes no part.</summary>
    public static float Min(this float value, params float[] values) => values.DefaultIfEmpty().Min();

    public static float Floor(this float value) => MathF.Floor(value);

    public static float Ceil(this float value) => MathF.Ceiling(value);

    /// <summary>A half goes to the even neighbour.</summary>
    public static float Round(this float value) => MathF.Round(value);

    /// <summary>Bounds that cross are no error: the lower one is tested first.</summary>
    public static float Clamp(this float value, float min, float max) => value < min ? min : value > max ? max : value;

    public static bool Approximately(this float value, float b) =>
        MathF.Abs(b - value) < MathF.Max(1e-6f * MathF.Max(value.Abs(), b.Abs()), 8 * float.Epsilon);

    public static Vector3 ToVector3(this float value) => new(value);
}
