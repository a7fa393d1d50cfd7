namespace QHelper.Engine;

/// <summary>Examines pending waits as the frame passes, in the order in which they were started.</summary>
public sealed class Scheduler
{
    private readonly ActiveList<Pending>[] _stages = [new(), new(), new()];

    public int Count => _stages.Sum(stage => stage.Count);

    /// <summary>Calls back after some seconds of scaled time, in a later frame, unless cancelled by then.</summary>
    public void After(float seconds, Action callback, CancellationToken token = default) =>
        Add(FrameStage.Update, Countdown(seconds, isScaled: true), callback, null, token);

    internal static Func<bool> Countdown(float seconds, bool isScaled)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(seconds);
        double left = seconds;
        return () => (left -= isScaled ? Time.Delta : Time.UnscaledDelta) <= Time.Tolerance;
    }

    internal void Add(FrameStage stage, Func<bool> isOver, Action done, Action? cancelled, CancellationToken token)
    {
        var firstFrame = stage == FrameStage.Update ? Time.Frame + 1 : 0;
        var waits = _stages[(int)stage];
        waits.Add(new Pending(waits, firstFrame, isOver, done, cancelled, token));
    }

    internal void Run(FrameStage stage) => _stages[(int)stage].ForEach(static wait => wait.Examine());

    private sealed class Pending(
        ActiveList<Pending> waits,
        long firstFrame,
        Func<bool> isOver,
        Action done,
        Action? cancelled,
        CancellationToken token)
    {
        public void Examine()
        {
            if (Time.Frame < firstFrame)
                return;

            var isCancelled = token.IsCancellationRequested;
            var isPending = false;
            try
            {
                isPending = !isCancelled && !isOver();
            }
            finally
            {
                // A condition that throws ends its wait too, or it would fill the log every frame.
                if (!isPending)
                    waits.Remove(this);
            }

            if (!isPending)
                (isCancelled ? cancelled : done)?.Invoke();
        }
    }
}
