/*
 * Checks the verdicts of Bar.Shortfalls on made-up trials of one level. Each row gives three
 * strings of five letters, for sensible, idle and non-merging play; Results turns them into level
 * results, and the test expects either no shortfall or exactly one that contains the given words.
 */
using QHelper.Playtest;

namespace QHelper.Tests;

public class BarTests
{
    /// <summary>A letter for each seed: Won, Hurt but won, Quick win, Endless win, Lost or Stalled.</summary>
    [Theory]
    [InlineData("WWWHL", "LLLLL", "WWLLL", null)]
    [InlineData("WWHLL", "LLLLL", "LLLLL", "wins less than four times in five")]
    [InlineData("WWWWW", "LLLLL", "LLLLL", "loses a life in less than a third")]
    [InlineData("HHHHH", "LLLLW", "LLLLL", "can be won by only pressing Fight")]
    [InlineData("HHHHH", "LLLLL", "WWWLL", "never merges does not lose most")]
    [InlineData("HHHHQ", "LLLLL", "LLLLL", "a win takes 59 s")]
    [InlineData("HHHHH", "LLLLL", "LLLLE", "a win takes 241 s")]
    [InlineData("HHHHH", "LLLLS", "LLLLL", "stalls")]
    public void Each_way_of_falling_short_is_named(string sensible, string idle, string nonMerging, string? shortfall)
    {
        // The first row passes narrowly: sensible play wins 4 of 5 and loses a life in 2 of 5. In
        // the second row 3 wins of 5 are too few, and in the fourth a single idle win is enough to
        // fail.
        var found = Bar.Shortfalls([new LevelTrial(11, Results(sensible), Results(idle), Results(nonMerging))]);

        if (shortfall is null)
            Assert.Empty(found);
        else
            Assert.Contains(shortfall, Assert.Single(found), StringComparison.Ordinal);
    }

    /// <summary>
    /// Only Q and E change the time, to 59 and 241 seconds; the other letters take 120. H and L
    /// each lose a life in their single wave, so a lost run also counts as one that was hurt.
    /// </summary>
    private static List<LevelResult> Results(string letters) =>
    [
        .. letters.Select(letter => new LevelResult(
            letter switch { 'L' => Outcome.Lost, 'S' => Outcome.Stalled, _ => Outcome.Won },
            Lives: 1,
            Seconds: letter switch { 'Q' => 59, 'E' => 241, _ => 120 },
            Money: 0,
            [new WaveResult("", LivesLost: letter is 'H' or 'L' ? 1 : 0)])),
    ];
}
