namespace QHelper.Engine;

/// <summary>The running game's clocks. Times are seconds of scaled game time unless they say otherwise.</summary>
public static class Time
{
    public const float PhysicsStep = 1f / 60;
    public const float UnscaledDelta = Runtime.FrameLength;

    /// <summary>Sums of frame lengths miss round figures by less than this, and still count as reaching them.</summary>
    public const double Tolerance = 1e-5;

    /// <summary>The length of this frame.</summary>
    public static float Delta => Runtime.Current.Clock.Delta;

    /// <summary>The game clock: the time since the run started.</summary>
    public static double Elapsed => Runtime.Current.Clock.Elapsed;

    public static double UnscaledElapsed => Frame * (double)UnscaledDelta;

    public static long Frame => Runtime.Current.Clock.Frame;

    /// <summary>How fast game time runs from the next frame on; 0 stops it.</summary>
    public static float Scale
    {
        get => Runtime.Current.Clock.Scale;
        set => Runtime.Current.Clock.Scale = value >= 0 ? value : throw new ArgumentOutOfRangeException(nameof(value));
    }

    /// <summary>The date and time on the device's local clock.</summary>
    public static DateTime LocalNow =>
        DateTime.SpecifyKind(Runtime.Current.Platform.Clock.GetLocalNow().DateTime, DateTimeKind.Local);
}
