/*
 * Reads the highest working set since the process started, so whatever ran earlier in it counts
 * too.
 */
using System.Diagnostics;

namespace QHelper.Playtest;

internal static class Memory
{
    public const double MostMiB = 300;

    public static Figure Peak(string what)
    {
        var mib = Process.GetCurrentProcess().PeakWorkingSet64 / 1048576.0;
        return new Figure(what, $"{mib:0} MiB", $"under {MostMiB:0} MiB", mib < MostMiB);
    }
}
