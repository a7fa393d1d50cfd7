/*
 * Checks the order and timing of a countdown's signals by writing each one down with the frame it
 * came in. Watched subscribes a recorder to the five signals, and the tests compare the joined
 * record with an expected line. A second is 60 frames, so "tick@60" is the first whole second.
 */
using QHelper.Core;

namespace QHelper.Tests;

public sealed class CooldownTests
{
    private readonly List<string> _events = [];

    private string Events => string.Join(' ', _events);

    /// <summary>
    /// Zero finishes in the starting frame without a tick, and 2.5 is rounded up to three ticks.
    /// The second Start, made after the finish, leaves no trace.
    /// </summary>
    [Theory]
    [InlineData(0, "start@0 finish@0")]
    [InlineData(2, "start@0 tick@60 tick@120 finish@120")]
    [InlineData(2.5f, "start@0 tick@60 tick@120 tick@180 finish@180")]
    public void A_countdown_ticks_whole_seconds_and_does_not_start_twice(float duration, string events)
    {
        using var game = GameDriver.Empty();
        var cooldown = Watched(duration);

        var run = cooldown.Start();
        game.Run(4);
        cooldown.Start().Forget();

        Assert.Equal(events, Events);
        Assert.True(run.IsCompletedSuccessfully);
    }

    [Fact]
    public void A_stopped_countdown_resumes_from_its_last_whole_second()
    {
        using var game = GameDriver.Empty();
        var cooldown = Watched(2);
        var run = cooldown.Start();
        game.Run(1.5f);

        cooldown.Stop();
        cooldown.Stop();
        cooldown.Start().Forget();
        game.Run(3);

        // The half second after the first tick is lost: one whole second remains, counted afresh
        // from frame 90. The second Stop is silent, and the stopped run's task ends as cancelled.
        Assert.Equal("start@0 tick@60 stop@90 start@90 tick@150 finish@150", Events);
        Assert.True(run.IsCanceled);
    }

    [Fact]
    public void A_restart_at_the_finish_begins_a_fresh_run_and_disposing_ends_it()
    {
        using var game = GameDriver.Empty();
        var cooldown = Watched(1);
        // The recorder was subscribed first, so "finish" is noted before this handler restarts the
        // countdown.
        cooldown.OnFinishSignal += cooldown.Restart;

        cooldown.Restart();
        game.Run(1.5f);
        // Disposal comes at frame 90, ahead of the tick due at 120, and raises no signal of its
        // own.
        cooldown.Dispose();
        game.Run(3);

        Assert.Equal("restart@0 start@0 tick@60 finish@60 stop@60 restart@60 start@60", Events);
    }

    /// <summary>
    /// A stop inside the first tick still leads to a finish in that frame, though a second was
    /// left. A restart there counts both seconds again, to 180.
    /// </summary>
    [Theory]
    [InlineData(false, "start@0 tick@60 stop@60 finish@60")]
    [InlineData(true, "start@0 tick@60 stop@60 restart@60 start@60 tick@120 tick@180 finish@180")]
    public void Within_a_tick_a_stop_finishes_at_once_and_a_restart_counts_in_full(bool restarts, string events)
    {
        using var game = GameDriver.Empty();
        var cooldown = Watched(2);
        Action interrupt = restarts ? cooldown.Restart : cooldown.Stop;
        cooldown.OnTickSignal += interrupt;

        cooldown.Start().Forget();
        game.Run(1);
        // Left subscribed, a restart would interrupt each new first tick and the countdown would
        // never finish.
        cooldown.OnTickSignal -= interrupt;
        game.Run(4);

        Assert.Equal(events, Events);
    }

    private Cooldown Watched(float duration)
    {
        var cooldown = new Cooldown(duration);
        cooldown.OnStartSignal += Noting("start");
        cooldown.OnStopSignal += Noting("stop");
        cooldown.OnTickSignal += Noting("tick");
        cooldown.OnFinishSignal += Noting("finish");
        cooldown.OnRestartSignal += Noting("restart");
        return cooldown;

        Action Noting(string name) => () => _events.Add($"{name}@{Time.Frame}");
    }
}
