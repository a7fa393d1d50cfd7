namespace QHelper.Core;

/// <summary>
/// Callbacks that follow the frame loop in scaled time. A whole number is milliseconds, a float is seconds. Every
/// call returns at once; what goes wrong later is logged, and a cancellation is silent.
/// </summary>
public static class Async
{
    private const float MillisecondsPerSecond = 1000;

    public static void Delay(int delay, Action callback, CancellationToken token = default) =>
        Delay(delay / MillisecondsPerSecond, callback, token);

    /// <summary>Calls back in a later frame, even for a delay of 0.</summary>
    public static void Delay(float delay, Action callback, CancellationToken token = default) =>
        CallAfter(() => Wait.Seconds(delay, token), callback).Forget();

    public static void EndOfFrame(Action callback, CancellationToken token = default) =>
        CallAfter(() => Wait.EndOfFrame(token), callback).Forget();

    public static void Repeat(int interval, Action? callback, CancellationToken token) =>
        Repeat(interval / MillisecondsPerSecond, callback, token);

    /// <summary>Calls back now, and then once per interval until the token is cancelled or a call fails.</summary>
    public static void Repeat(float interval, Action? callback, CancellationToken token)
    {
        callback?.Invoke();
        Delay(interval, () => Repeat(interval, callback, token), token);
    }

    /// <summary>Cancels whatever waits on a source, and puts a new source in its place.</summary>
    public static CancellationToken RefreshToken(ref CancellationTokenSource? source)
    {
        DestroyToken(ref source);
        source = new CancellationTokenSource();
        return source.Token;
    }

    public static void DestroyToken(ref CancellationTokenSource? source)
    {
        source?.Cancel();
        source?.Dispose();
        source = null;
    }

    // The wait starts in here, so that a refused one fails the task and not the caller.
    private static async Task CallAfter(Func<Task> wait, Action callback)
    {
        await wait();
        callback();
    }
}
