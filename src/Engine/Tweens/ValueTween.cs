namespace QHelper.Engine;

/// <summary>Moves one value from what it is at the first update to an end, which may depend on that start.</summary>
internal sealed class ValueTween<T>(
    object? target,
    Func<T> get,
    Action<T> set,
    Func<T, T> endFrom,
    float duration,
    Func<T, T, float, T> blend,
    Func<T, T, float> distance) : Tween(target, duration) where T : struct
{
    private T _start;
    private T _end;

    private protected override void Begin()
    {
        _start = get();
        _end = endFrom(_start);
        if (IsSpeedBased)
            Duration = Duration > 0 ? distance(_start, _end) / Duration : 0;
    }

    private protected override void Apply(float progress) => set(blend(_start, _end, progress));
}
