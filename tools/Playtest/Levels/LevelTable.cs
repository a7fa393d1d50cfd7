/*
 * Lays out trials as fixed-width text, where Heading and Row must agree on every width. Both build
 * a player's results from the same Columns, and Span shortens a set of values to its range. Waves
 * and Summary are free text, and Summary takes its counts from the tests in Bar.
 */
namespace QHelper.Playtest;

/// <summary>Puts the results of the levels into words and columns.</summary>
internal static class LevelTable
{
    /// <summary>
    /// The widths on the first line are sums: 24 is 2 + 1 + 21 from Row, 27 is 9 + 7 + 11 from
    /// Columns, and 42 is that 27 with 7 for crowd and 8 for money.
    /// </summary>
    public static string Heading { get; } =
        $"{"",-24}{"sensible",-42}{"only Fight",-27}never merges\n"
        + $"{"level",-24}{Columns("wins", "lives", "seconds")}{"crowd",-7}{"money",-8}"
        + $"{Columns("wins", "lives", "seconds")}{Columns("wins", "lives", "seconds")}".TrimEnd();

    /// <summary>
    /// Needs at least one result of the sensible player, as Max and Average throw on none.
    /// </summary>
    public static string Row(LevelTrial trial, string name) =>
        $"{trial.Number,2} {name,-21}{Columns(trial.Sensible)}{trial.Sensible.Max(result => result.Crowd),-7}"
        + $"{trial.Sensible.Average(result => result.Money),-8:0}"
        + $"{Columns(trial.Idle)}{Columns(trial.NonMerging)}".TrimEnd();

    /// <summary>A line for each wave, with the board of the first try that came to it.</summary>
    public static string Waves(IEnumerable<LevelResult> results) => string.Join('\n', results
        .SelectMany(result => result.Waves.Index())
        .GroupBy(wave => wave.Index + 1, wave => wave.Item)
        .Select(tries => $"     wave {tries.Key}: {Span(tries.Select(wave => (float)wave.LivesLost))} lives lost, "
            + $"{Span(tries.Select(wave => wave.Seconds))} s, crowd {tries.Max(wave => wave.Crowd)}: "
            + tries.First().Board));

    public static string Summary(List<LevelTrial> trials, int shortfalls)
    {
        List<LevelResult> games = [.. trials.SelectMany(trial => trial.Sensible)];
        return $"The sensible player won {games.Count(game => game.IsWon)} of {games.Count} games "
            + $"and lost a life in {trials.Count(Bar.CostsALife)} of {trials.Count} levels; "
            + $"{trials.Count(Bar.NeedsMerging)} of {trials.Count(Bar.IsLate)} late levels need merging. "
            + $"Shortfalls: {shortfalls}.";
    }

    /// <summary>
    /// A player without results gets blanks of full width, which also keeps Span from an empty
    /// sequence.
    /// </summary>
    private static string Columns(IReadOnlyList<LevelResult> results) => results.Count == 0
        ? Columns("", "", "")
        : Columns(
            $"{results.Count(result => result.IsWon)}/{results.Count}",
            Span(results.Select(result => (float)result.Lives)),
            Span(results.Select(result => result.Seconds)));

    private static string Columns(string wins, string lives, string seconds) => $"{wins,-9}{lives,-7}{seconds,-11}";

    /// <summary>
    /// Compares the rounded texts: 58.7 and 75.2 give "59-75", but 61.2 and 61.4 give just "61".
    /// </summary>
    private static string Span(IEnumerable<float> values) =>
        string.Join('-', new[] { $"{values.Min():0}", $"{values.Max():0}" }.Distinct());
}
