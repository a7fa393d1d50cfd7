using System.Collections.Concurrent;

namespace QHelper.Engine;

/// <summary>Brings code that awaited the outside world, such as a web request, back into the frame loop.</summary>
internal sealed class MainThread : SynchronizationContext
{
    private readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> _posted = [];
    private SynchronizationContext? _previous;

    public override void Post(SendOrPostCallback d, object? state) => _posted.Enqueue((d, state));

    public void Enter()
    {
        _previous = Current;
        SetSynchronizationContext(this);
    }

    public void Leave() => SetSynchronizationContext(_previous);

    public void RunPosted()
    {
        // What is posted meanwhile waits a frame, or code that keeps yielding would never let this one end.
        for (var left = _posted.Count; left > 0 && _posted.TryDequeue(out var work); left--)
            Log.Guard(work, static work => work.Callback(work.State));
    }
}
