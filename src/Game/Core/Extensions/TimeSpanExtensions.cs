namespace QHelper.Core;

/// <summary>Writes the time that is left of something.</summary>
public static class TimeSpanExtensions
{
    /// <summary>The hours within the day, the minutes and the seconds, as in 07:05:09. It stops at zero.</summary>
    public static string ToRemainingTimeString(this TimeSpan span) =>
        span < TimeSpan.Zero ? "00:00:00" : $"{span.Hours:00}:{span.Minutes:00}:{span.Seconds:00}";
}
