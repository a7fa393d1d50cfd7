/*
 * Starts routines on a component and compares the frame numbers they note as they go. Steps is the
 * routine under test: it notes the frame when it begins and again after each wait handed to it. A
 * list of frames therefore shows both when the waits ended and how far the routine got.
 */
using System.Collections;

namespace QHelper.Tests;

public sealed class RoutineTests
{
    private readonly List<long> _frames = [];

    [Fact]
    public void A_routine_starts_at_once_and_waits_for_frames_tasks_and_inner_routines()
    {
        using var game = Start(out var host);

        // The half second is counted from frame 0, where the wait is made, so it ends in frame 30.
        // The inner routine starts in that same frame and notes 30, 31 and 32, and the outer one
        // goes on in frame 32 too.
        var routine = host.StartRoutine(Steps(null, Wait.Seconds(0.5f), Steps(null, null)));
        game.Run(1);

        Assert.Equal([0, 1, 30, 30, 31, 32, 32], _frames);
        Assert.False(routine.IsRunning);
    }

    [Fact]
    public void Switching_the_object_off_ends_its_routines_for_good_and_leaves_no_wait_behind()
    {
        using var game = Start(out var host);
        host.StartRoutine(Steps(new TaskCompletionSource().Task));
        host.StartRoutine(Steps(null, null));

        host.Owner.IsActive = false;
        // Started while the object is off, this routine does not even make its first note.
        host.StartRoutine(Steps());
        host.Owner.IsActive = true;
        game.Step(3);

        Assert.Equal([0, 0], _frames);
        Assert.Equal(0, game.Runtime.Scheduler.Count);
    }

    [Fact]
    public void A_routine_that_waited_for_a_failed_task_logs_the_failure_and_ends()
    {
        using var game = Start(out var host);
        var routine = host.StartRoutine(Steps(Task.FromException(new IOException("gone")), null));

        var errors = game.TakeErrors(() => game.Step(3));

        Assert.Equal("IOException: gone", Assert.Single(errors).Message);
        Assert.Equal([0], _frames);
        Assert.False(routine.IsRunning);
    }

    private static GameDriver Start(out Component host)
    {
        var game = GameDriver.Empty();
        host = game.Add(new SceneObject("Host")).Add(new Probe([]));
        return game;
    }

    /// <summary>Notes the frame at its start and after each wait.</summary>
    private IEnumerator Steps(params object?[] waits)
    {
        // An iterator's body runs only when it is advanced, so this marks the start of the
        // routine, not the call.
        _frames.Add(Time.Frame);
        foreach (var wait in waits)
        {
            yield return wait;
            _frames.Add(Time.Frame);
        }
    }
}
