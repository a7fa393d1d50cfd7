using System.Globalization;

namespace QHelper.Playtest;

/// <summary>One measurement beside its target.</summary>
/// <param name="Measured">The figure, with its unit, such as "3.1 ms".</param>
/// <param name="Target">What it is held to, such as "at most 4.0 ms".</param>
public sealed record Figure(string What, string Measured, string Target, bool Holds)
{
    private const char Tab = '\t';

    public override string ToString() => $"{(Holds ? "ok  " : "MISS")} {What}: {Measured} ({Target})";

    /// <summary>A line that a part of the benchmark prints in its own process, for the one that started it.</summary>
    public string ToLine() => string.Join(Tab, "figure", What, Measured, Target, Holds ? "1" : "0");

    public static Figure? FromLine(string line) =>
        line.Split(Tab) is ["figure", var what, var measured, var target, var holds]
            ? new Figure(what, measured, target, holds == "1")
            : null;

    public static string Ms(double milliseconds) => $"{milliseconds.ToString("0.00", CultureInfo.InvariantCulture)} ms";

    public static string Times(double ratio) => $"{ratio.ToString("0.0", CultureInfo.InvariantCulture)} ×";
}
