namespace QHelper.Engine;

/// <summary>Tweens, pauses and calls on one time line. A tween that is put into it is played by it alone.</summary>
public sealed class Sequence : Tween
{
    private readonly List<(float Start, Tween Tween)> _steps = [];
    private float _time;

    internal Sequence(object? target) : base(target, 0) => Eased(Ease.Linear);

    /// <summary>Plays a tween after everything so far.</summary>
    public Sequence Append(Tween tween)
    {
        if (!tween.HasFixedLength)
            throw new ArgumentException("An endless or speed-based tween has no place on a time line.", nameof(tween));
        Runtime.Current.Tweener.Remove(tween);
        _steps.Add((Duration, tween));
        return AppendInterval(tween.TotalDuration);
    }

    public Sequence AppendCallback(Action callback) => Append(After(null, 0, callback));

    public Sequence AppendInterval(float seconds)
    {
        Duration += seconds;
        return this;
    }

    private protected override void Begin()
    {
    }

    private protected override void Apply(float progress)
    {
        var time = progress * Duration;
        if (time < _time)
            GoBackTo(time);
        _time = time;

        for (var i = 0; i < _steps.Count && IsActive; i++)
            _steps[i].Tween.Play(progress >= 1 ? double.PositiveInfinity : time - _steps[i].Start);
    }

    private protected override void ApplyStart() => GoBackTo(0);

    // Last step first, so that of several tweens of one value the earliest has the last word.
    private void GoBackTo(float time)
    {
        _time = time;
        for (var i = _steps.Count - 1; i >= 0; i--)
        {
            var (start, tween) = _steps[i];
            if (start >= time)
                tween.ShowStart();
            if (start >= time || start + tween.TotalDuration > time)
                tween.Revive();
        }
    }
}
