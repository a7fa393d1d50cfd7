namespace QHelper.Engine;

// The tweens of plain values. The target is what the tween dies with and is killed by; it may be null.
public abstract partial class Tween
{
    public static Tween To(object? target, Func<float> get, Action<float> set, float end, float duration) =>
        new ValueTween<float>(target, get, set, _ => end, duration, float.Lerp, static (a, b) => MathF.Abs(b - a));

    public static Tween To(object? target, Func<Vector2> get, Action<Vector2> set, Vector2 end, float duration) =>
        new ValueTween<Vector2>(target, get, set, _ => end, duration, Vector2.Lerp, Vector2.Distance);

    public static Tween To(object? target, Func<Vector3> get, Action<Vector3> set, Vector3 end, float duration) =>
        new ValueTween<Vector3>(target, get, set, _ => end, duration, Vector3.Lerp, Vector3.Distance);

    /// <summary>Runs a value between two given ends and reports it at every step.</summary>
    public static Tween Between(object? target, float from, float to, float duration, Action<float> report) =>
        To(target, () => from, report, to, duration);

    /// <summary>Counts between two whole numbers and reports the nearest at every step.</summary>
    public static Tween Count(object? target, int from, int to, float duration, Action<int> report) =>
        new ValueTween<double>(
            target,
            () => from,
            value => report((int)Math.Round(value)),
            _ => to,
            duration,
            static (a, b, t) => double.Lerp(a, b, t),
            static (a, b) => (float)Math.Abs(b - a));

    /// <summary>A call after some seconds, which can be killed like any tween.</summary>
    public static Tween After(object? target, float seconds, Action callback) =>
        Between(target, 0, 1, seconds, static _ => { }).OnComplete(callback);

    public static Sequence Sequence(object? target) => new(target);

    public static void KillAll(object target) =>
        Runtime.Current.Tweener.ForEachOf(target, static tween => tween.Kill());

    public static void CompleteAll(object target) =>
        Runtime.Current.Tweener.ForEachOf(target, static tween => tween.Complete());

    public static void RewindAll(object target) =>
        Runtime.Current.Tweener.ForEachOf(target, static tween => tween.Rewind());
}
