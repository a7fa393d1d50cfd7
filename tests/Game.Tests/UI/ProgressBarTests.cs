/*
 * Checks how a progress bar carries progress past its end into levels, percentage and needle. For
 * example, 0.8 + 0.5 = 1.3 gives level 2 at 30%, while exactly 1.0 stays at 100% without a new
 * level and a negative amount changes nothing.
 */
using QHelper.UI;

namespace QHelper.Tests;

public class ProgressBarTests
{
    [Theory]
    [InlineData(0.8f, 0.5f, 1, "LVL 2", 30)]
    [InlineData(0, 2.5f, 1, "LVL 3", 50)]
    [InlineData(0, 0.6f, 2, "LVL 2", 40)]
    [InlineData(0.5f, 0.5f, 1, "", 100)]
    [InlineData(0.5f, -1, 1, "", 50)]
    public void What_overflows_the_bar_is_carried_into_the_next_level(
        float first, float second, float multiplier, string level, int percent)
    {
        using var game = GameDriver.Empty();
        var (fill, needle) = (new Image { FillAmount = 0 }, new Widget("Needle", Place.Sized(10, 10)));
        var (percentText, levelText) = (new Label("", new TextStyle(30)), new Label("", new TextStyle(30)));
        var bar = game.Add(new Widget("Bar") { fill, needle }).Add(new ProgressBar(fill, needle, percentText, levelText)
        {
            ProgressFillTime = 0.2f,
            ProgressMultiplier = multiplier,
            NeedleStartXAndEndXValue = (100, 200),
        });
        game.Run(0.3f);

        bar.Fill(first);
        // The wait exceeds the fill time of 0.2 s, so the second fill starts from a settled bar.
        game.Run(0.3f);
        bar.Fill(second);
        game.Run(2);

        Assert.Equal((level, $"%{percent}"), (levelText.Text, percentText.Text));
        Assert.Equal(percent, 100 * fill.FillAmount, 0.01f);
        // The needle runs from 100 to 200, one unit for each percent.
        Assert.Equal(100 + percent, needle.AnchoredPosition.X, 0.01f);
    }
}
