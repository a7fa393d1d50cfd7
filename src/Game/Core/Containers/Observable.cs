namespace QHelper.Core;

/// <summary>Holds a value and announces every write, also one that changes nothing.</summary>
public sealed class Observable<T>(T defaultValue = default!)
{
    private T _value = defaultValue;

    public event Action<T>? OnChanged;

    public T Value
    {
        get => _value;
        set
        {
            _value = value;
            OnChanged?.Invoke(value);
        }
    }
}
