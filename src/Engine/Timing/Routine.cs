using System.Collections;

namespace QHelper.Engine;

/// <summary>
/// A step sequence that a component runs. A step yields null to wait for the next frame, a task (see
/// <see cref="Wait"/>) to wait for that, or another sequence to run it to its end.
/// </summary>
public sealed class Routine
{
    private readonly Stack<IEnumerator> _stack = [];

    internal Routine(IEnumerator steps) => _stack.Push(steps);

    public bool IsRunning => _stack.Count > 0;

    public void Stop() => _stack.Clear();

    internal void Start() => Log.Guard(this, static routine => routine.Resume());

    private void Resume()
    {
        while (_stack.TryPeek(out var steps))
        {
            if (!steps.MoveNext())
            {
                _stack.TryPop(out _);
            }
            else if (steps.Current is not IEnumerator nested)
            {
                var task = steps.Current as Task;
                Runtime.Current.Scheduler.Add(FrameStage.Update, () => task?.IsCompleted ?? true, Resume, null, default);
                return;
            }
            else if (IsRunning)
            {
                _stack.Push(nested);
            }
        }
    }
}
