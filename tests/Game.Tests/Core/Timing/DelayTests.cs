/*
 * Checks when delays, repeats and interval timers fire, and what cancels them. Note writes down
 * the current frame, so the expected lists are frame numbers at 60 a second. Time scale,
 * cancellation tokens, failures and switched-off objects are each shown to hold, drop or end the
 * waiting callbacks.
 */
using QHelper.Core;

namespace QHelper.Tests;

public sealed class DelayTests
{
    private readonly List<long> _frames = [];

    [Fact]
    public void Stopped_time_holds_every_delay_but_one_of_zero()
    {
        using var game = GameDriver.Empty();
        Time.Scale = 0;
        Async.Delay(0, Note);
        // Whole numbers are milliseconds and floats are seconds. Counted from frame 100, when time
        // resumes, 100 ms end at 106 and half a second at 130.
        Async.Delay(100, Note);
        Async.Delay(0.5f, Note);

        game.Step(100);
        Time.Scale = 1;
        game.Run(1);

        Assert.Equal([1, 106, 130], _frames);
    }

    [Fact]
    public void Refreshing_a_token_silently_ends_only_the_waits_of_the_old_one()
    {
        using var game = GameDriver.Empty();
        CancellationTokenSource? source = null;
        var old = Async.RefreshToken(ref source);
        Async.Delay(0.1f, Note, old);
        Async.EndOfFrame(Note, old);

        // Refreshing cancels the old token, so neither of its two callbacks is heard. The repeat
        // runs at once and then every 30 frames, until the token is destroyed before frame 90.
        Async.Repeat(500, Note, Async.RefreshToken(ref source));
        game.Run(1.2f);
        Async.DestroyToken(ref source);
        game.Run(1);

        Assert.Equal([0, 30, 60], _frames);
        Assert.Null(source);
    }

    [Fact]
    public void A_negative_delay_and_a_failing_callback_are_logged_and_not_thrown()
    {
        using var game = GameDriver.Empty();

        var errors = game.TakeErrors(() =>
        {
            Async.Delay(-1f, Note);
            // The callback passes in frame 0 and throws later, from within the repeat. A single
            // logged error in a whole second shows that the failure ends the repeat.
            Async.Repeat(0, () => _ = Time.Frame > 0 ? throw new IOException() : 0, CancellationToken.None);
            game.Run(1);
        });

        Assert.Equal(["ArgumentOutOfRangeException", "IOException"], errors.Select(e => e.Message.Split(':')[0]));
        Assert.Empty(_frames);
    }

    [Fact]
    public void A_components_delay_runs_in_real_time_and_is_dropped_when_its_object_is_switched_off()
    {
        using var game = GameDriver.Empty();
        var shown = game.Add(new SceneObject("Shown")).Add(new SkyboxChanger());
        var hidden = game.Add(new SceneObject("Hidden")).Add(new SkyboxChanger());
        Time.Scale = 0;

        shown.Delay(0.4f, Note);
        hidden.Delay(0.2f, Note);
        hidden.Owner.IsActive = false;
        game.Run(1);

        // Time is stopped, yet 0.4 seconds pass in 24 frames, because this delay ignores the time
        // scale.
        Assert.Equal([24], _frames);
    }

    [Fact]
    public void An_interval_is_ready_at_once_and_again_when_it_has_passed()
    {
        using var game = GameDriver.Empty();
        var checker = new IntervalChecker(0.4f);
        Assert.True(checker.IsReady());

        // Update starts the interval anew; before it, the checker needs no waiting.
        checker.Update();

        Assert.Equal(0.4f, game.RunUntil(checker.IsReady), 0.001);
    }

    [Fact]
    public void A_deactivater_switches_its_object_off_only_once()
    {
        using var game = GameDriver.Empty();
        var spark = game.Add(new SceneObject("Spark") { new Deactivater(0.5f) });

        Assert.Equal(0.5f, game.RunUntil(() => !spark.IsActive), 0.02);
        // Switching the object on again does not start a second countdown.
        spark.IsActive = true;
        game.Run(1);

        Assert.True(spark.IsActive);
    }

    private void Note() => _frames.Add(Time.Frame);
}
