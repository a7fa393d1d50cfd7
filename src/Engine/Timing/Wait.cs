namespace QHelper.Engine;

/// <summary>
/// Waits that follow the frame loop. The code after one runs on the main thread, right where the wait ends. Unless
/// its name says otherwise, that is the update stage of a later frame than the one that started it.
/// </summary>
public static class Wait
{
    public static Task Seconds(float seconds, CancellationToken token = default) =>
        For(FrameStage.Update, Scheduler.Countdown(seconds, isScaled: true), token);

    public static Task UnscaledSeconds(float seconds, CancellationToken token = default) =>
        For(FrameStage.Update, Scheduler.Countdown(seconds, isScaled: false), token);

    public static Task NextFrame(CancellationToken token = default) => For(FrameStage.Update, static () => true, token);

    public static Task Frames(int count, CancellationToken token = default) => Until(() => --count <= 0, token);

    public static Task Until(Func<bool> condition, CancellationToken token = default) =>
        For(FrameStage.Update, condition, token);

    public static Task PhysicsStep(CancellationToken token = default) =>
        For(FrameStage.PhysicsStep, static () => true, token);

    /// <summary>Ends after the late update, in this very frame when there is still time.</summary>
    public static Task EndOfFrame(CancellationToken token = default) =>
        For(FrameStage.EndOfFrame, static () => true, token);

    /// <summary>Lets a task run on its own. Its failure is logged; its cancellation is not.</summary>
    public static void Forget(this Task task) => _ = LogFailure(task);

    private static async Task LogFailure(Task task)
    {
        await task.ConfigureAwait(
            ConfigureAwaitOptions.ContinueOnCapturedContext | ConfigureAwaitOptions.SuppressThrowing);
        if (task.Exception?.InnerException is { } failure)
            Log.Exception(failure);
    }

    private static Task For(FrameStage stage, Func<bool> isOver, CancellationToken token)
    {
        if (token.IsCancellationRequested)
            return Task.FromCanceled(token);

        var source = new TaskCompletionSource();
        Runtime.Current.Scheduler.Add(stage, isOver, source.SetResult, () => source.SetCanceled(token), token);
        return source.Task;
    }
}
