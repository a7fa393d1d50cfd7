using System.Diagnostics;

namespace QHelper.Driver;

/// <summary>What the game's frames cost, leaving out whatever a driver does between them.</summary>
public sealed class FrameCost
{
    public TimeSpan LastFrame { get; private set; }
    public long AllocatedBytes { get; private set; }
    public long Frames { get; private set; }

    public void Measure(Action frame)
    {
        var (bytes, started) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
        frame();
        LastFrame = Stopwatch.GetElapsedTime(started);
        AllocatedBytes += GC.GetAllocatedBytesForCurrentThread() - bytes;
        Frames++;
    }
}
