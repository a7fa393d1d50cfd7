/*
 * Checks in which frame, and at which stage of it, code goes on after awaiting. The helper After
 * ties an action to a wait, and Forget lets it run without being awaited by the test. Stepping the
 * game then brings the waits to their end, and the actions leave a frame number or a note behind.
 */
namespace QHelper.Tests;

public sealed class WaitTests
{
    /// <summary>
    /// At 60 frames a second, 1 second at scale 2 takes 60 / 2 = 30 frames, and 300 seconds take
    /// 300 * 60 = 18,000. A wait of zero still takes one frame, even at scale 0.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1)]
    [InlineData(0.1f, 1, 6)]
    [InlineData(1, 2, 30)]
    [InlineData(300, 1, 18_000)]
    public void A_wait_ends_in_the_very_frame_that_reaches_it(float seconds, float scale, int frames)
    {
        using var game = GameDriver.Empty();
        Time.Scale = scale;
        var endedIn = 0L;

        After(Wait.Seconds(seconds), () => endedIn = Time.Frame).Forget();
        // Two frames more than needed, so that a late end shows up as a wrong number.
        game.Step(frames + 2);

        Assert.Equal(frames, endedIn);
    }

    [Fact]
    public void Waits_started_in_an_update_end_at_their_own_stages()
    {
        using var game = GameDriver.Empty();
        List<string> notes = [];
        var probe = game.Add(new SceneObject("Thing")).Add(new Probe(notes));
        probe.OnCallback = callback =>
        {
            // Only the first frame starts waits; otherwise the second would add its own notes.
            if (callback != "Update" || Time.Frame > 1)
                return;
            After(Wait.NextFrame(), () => notes.Add("next")).Forget();
            After(Wait.PhysicsStep(), () => notes.Add("physics")).Forget();
            After(Wait.EndOfFrame(), () => notes.Add("end")).Forget();
        };

        game.Step(2);

        Assert.EndsWith("Update LateUpdate end FixedUpdate physics Update next LateUpdate", string.Join(' ', notes));
    }

    [Fact]
    public void A_forgotten_task_logs_its_failure_but_not_its_cancellation()
    {
        using var game = GameDriver.Empty();
        using var source = new CancellationTokenSource();
        After(Wait.Seconds(0.1f, source.Token), () => throw new InvalidOperationException("cancelled")).Forget();
        After(Wait.Seconds(0.1f), () => throw new InvalidOperationException("failed")).Forget();

        // Cancelling makes the await itself throw, so the first action never runs and its
        // exception is never raised.
        source.Cancel();
        var errors = game.TakeErrors(() => game.Run(1));

        Assert.EndsWith("failed", Assert.Single(errors).Message);
        Assert.Equal(0, game.Runtime.Scheduler.Count);
    }

    [Fact]
    public void Code_that_awaited_another_thread_goes_on_in_the_frame_loop()
    {
        using var game = GameDriver.Empty();
        var outside = new TaskCompletionSource();
        Runtime? resumedIn = null;
        After(outside.Task, () => resumedIn = Runtime.Current).Forget();

        var thread = new Thread(outside.SetResult);
        thread.Start();
        thread.Join();
        // The task is complete once the thread has been joined, yet the action is held back until
        // the next step.
        Assert.Null(resumedIn);
        game.Step();

        Assert.Same(game.Runtime, resumedIn);
    }

    private static async Task After(Task wait, Action action)
    {
        await wait;
        action();
    }
}
