/*
 * Judges the trials of the levels and yields one sentence for each rule that is broken, so an
 * empty sequence means the bar is met. Rules for a single level come first, then the two that
 * weigh all trials together. Shares are compared by multiplying whole numbers, which avoids
 * rounding and division by zero.
 */
namespace QHelper.Playtest;

/// <summary>What the catalogue must live up to: good play wins, though not untouched, and poor play loses.</summary>
public static class Bar
{
    /// <summary>From this level on, a player who does not merge must mostly lose.</summary>
    public const int FirstMergeLevel = 11;

    private const float ShortestWin = 60;
    private const float LongestWin = 240;

    public static IEnumerable<string> Shortfalls(IReadOnlyList<LevelTrial> trials)
    {
        foreach (var trial in trials)
        {
            foreach (var shortfall in Shortfalls(trial))
                yield return $"Level {trial.Number}: {shortfall}.";
        }

        // Of 10 levels, 3 that cost a life are too few (9 < 10), and 4 are enough.
        if (3 * trials.Count(CostsALife) < trials.Count)
            yield return "The sensible player loses a life in less than a third of the levels.";

        var late = trials.Count(IsLate);
        // Without late levels 0 <= 0 would hold, hence the first test. Of 10 late levels, 5 are
        // too few and 6 pass.
        if (late > 0 && 2 * trials.Count(NeedsMerging) <= late)
            yield return $"The player who never merges does not lose most levels from {FirstMergeLevel} on.";
    }

    public static bool CostsALife(LevelTrial trial) => trial.Sensible.Any(result => result.LivesLost > 0);

    public static bool IsLate(LevelTrial trial) => trial.Number >= FirstMergeLevel;

    /// <summary>
    /// Needs more than half: 3 losses of 5 count, 2 of 4 do not.
    /// </summary>
    public static bool NeedsMerging(LevelTrial trial) =>
        IsLate(trial) && 2 * trial.NonMerging.Count(result => result.Outcome == Outcome.Lost) > trial.NonMerging.Count;

    /// <summary>
    /// Wins of exactly 60 or 240 seconds pass.
    /// </summary>
    private static bool IsWinOfWrongLength(LevelResult result) =>
        result is { IsWon: true, Seconds: < ShortestWin or > LongestWin };

    private static IEnumerable<string> Shortfalls(LevelTrial trial)
    {
        if (5 * trial.Sensible.Count(result => result.IsWon) < 4 * trial.Sensible.Count)
            yield return "the sensible player wins less than four times in five";
        if (trial.Idle.Any(result => result.IsWon))
            yield return "it can be won by only pressing Fight";
        if (trial.All.FirstOrDefault(IsWinOfWrongLength) is { } win)
            yield return $"a win takes {win.Seconds:0} s, and not one to four minutes";
        if (trial.All.Any(result => result.Outcome == Outcome.Stalled))
            yield return $"play stalls for {Player.Patience} s";
    }
}
