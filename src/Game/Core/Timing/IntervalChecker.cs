namespace QHelper.Core;

/// <summary>A gate that opens an interval of scaled time after its last use: test it, act, then update it.</summary>
public sealed class IntervalChecker(float interval)
{
    private double _lastTime = float.MinValue;
    private float _interval = interval;

    public void SetInterval(float interval) => _interval = interval;

    public bool IsReady() => Time.Elapsed - _lastTime + Time.Tolerance >= _interval;

    public void Update() => _lastTime = Time.Elapsed;
}
