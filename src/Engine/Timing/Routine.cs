using System.Collections;

namespace QHelper.Engine;

/// <summary>
/// A step sequence that a component runs. A step yields null to wait for the next frame, a task (see
/// <see cref="Wait"/>) to wait for that, or another sequence to run it to its end.
/// </summary>
public sealed class Routine
{
    private readonly Stack<IEnumerator> _stack = [];
    private Task? _awaited;

    internal Routine(IEnumerator steps) => _stack.Push(steps);

    public bool IsRunning => _stack.Count > 0;

    public void Stop() => _stack.Clear();

    /// <summary>Runs up to the next wait. A step that fails is logged and ends the routine.</summary>
    internal void Resume()
    {
        try
        {
            RunSteps();
        }
        catch (Exception exception)
        {
            Stop();
            Log.Exception(exception, this);
        }
    }

    private void RunSteps()
    {
        if (IsRunning && _awaited is { IsFaulted: true })
            _awaited.GetAwaiter().GetResult();

        while (_stack.TryPeek(out var steps))
        {
            if (!steps.MoveNext())
            {
                _stack.TryPop(out _);
            }
            else if (steps.Current is not IEnumerator nested)
            {
                _awaited = steps.Current as Task;
                Runtime.Current.Scheduler.Add(FrameStage.Update, IsWaitOver, Resume, null, default);
                return;
            }
            else if (IsRunning)
            {
                _stack.Push(nested);
            }
        }
    }

    private bool IsWaitOver() => !IsRunning || _awaited is not { IsCompleted: false };
}
