namespace QHelper.Desktop;

/// <summary>Deals real time out in frames of a fixed length. Most of a long stall is not caught up on.</summary>
public sealed class FramePacer
{
    public const int MostSteps = 5;

    private double? _playedUntil;

    /// <summary>How many frames to run before the next picture; none while that picture is not due.</summary>
    /// <param name="pictureRate">The most pictures a second, or 0 for one picture of every frame.</param>
    public int TakeSteps(double now, int pictureRate)
    {
        _playedUntil ??= now - 1.5 * Runtime.FrameLength;
        var due = (int)((now - _playedUntil.Value) / Runtime.FrameLength);
        var fewest = pictureRate > 0 ? (int)MathF.Round(1 / Runtime.FrameLength / pictureRate) : 1;
        if (due < Math.Clamp(fewest, 1, MostSteps))
            return 0;

        _playedUntil += due * (double)Runtime.FrameLength;
        return Math.Min(due, MostSteps);
    }
}
