/*
 * Feeds FramePacer invented times in seconds and counts the game steps it hands out; the first
 * call only sets the starting time.
 */
namespace QHelper.Tests;

public class FramePacerTests
{
    /// <summary>
    /// The calls come a millisecond apart. At a rate of 30 the 60 steps fall into 30 calls, so some
    /// calls give more than one.
    /// </summary>
    [Theory]
    [InlineData(0, 60)]
    [InlineData(144, 60)]
    [InlineData(30, 30)]
    public void A_second_has_sixty_frames_at_any_picture_rate(int rate, int pictures)
    {
        var pacer = new FramePacer();
        pacer.TakeSteps(0, 0);

        var steps = Enumerable.Range(1, 1000).Select(millisecond => pacer.TakeSteps(millisecond / 1e3, rate)).ToList();

        Assert.Equal((60, pictures), (steps.Sum(), steps.Count(count => count > 0)));
    }

    [Fact]
    public void The_game_does_not_race_after_a_stall()
    {
        var pacer = new FramePacer();
        pacer.TakeSteps(0, 60);

        // The steps beyond MostSteps are dropped, not saved up: the next call gives none.
        Assert.Equal((FramePacer.MostSteps, 0), (pacer.TakeSteps(10, 60), pacer.TakeSteps(10.001, 60)));
    }
}
