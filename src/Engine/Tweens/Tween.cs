using System.Runtime.CompilerServices;

namespace QHelper.Engine;

/// <summary>
/// A change over time. It runs from the moment it is made, reads its start value at its first update, eases
/// <see cref="Ease.OutQuad"/> in scaled time unless told otherwise, and dies with a target that is destroyed.
/// </summary>
public abstract partial class Tween
{
    /// <summary>The number of repetitions of a tween that never ends.</summary>
    public const int Forever = -1;

    private Ease _ease = Ease.OutQuad;
    private int _loops = 1;
    private LoopType _loopType;
    private float _delay;
    private bool _isUnscaled;
    private bool _hasBegun;
    private double _elapsed;
    private int _cycle;
    private Action? _onStart;
    private Action? _onUpdate;
    private Action? _onComplete;
    private TaskCompletionSource? _completion;

    private protected Tween(object? target, float duration)
    {
        (Target, Duration) = (target, duration);
        Runtime.Current.Tweener.Add(this);
    }

    /// <summary>What it is killed or completed by: the object or component it changes, or any identifier.</summary>
    public object? Target { get; private set; }

    /// <summary>True until the tween has completed or was killed.</summary>
    public bool IsActive { get; private set; } = true;

    internal float TotalDuration => _delay + Duration * _loops;

    internal bool HasFixedLength => _loops != Forever && !IsSpeedBased;

    private protected float Duration { get; set; }
    private protected bool IsSpeedBased { get; private set; }

    public Tween Eased(Ease ease) => With(ref _ease, ease);

    public Tween Delayed(float seconds) => With(ref _delay, seconds);

    public Tween Looped(int count, LoopType type) => With(ref _loops, count).With(ref _loopType, type);

    /// <summary>Runs on while the game's time scale is 0.</summary>
    public Tween Unscaled() => With(ref _isUnscaled, true);

    public Tween OnStart(Action callback) => With(ref _onStart, callback);

    public Tween OnUpdate(Action callback) => With(ref _onUpdate, callback);

    public Tween OnComplete(Action callback) => With(ref _onComplete, callback);

    /// <summary>Takes the duration that was given as a speed, in units a second.</summary>
    public Tween SpeedBased()
    {
        IsSpeedBased = true;
        return this;
    }

    public Tween For(object target)
    {
        Target = target;
        return this;
    }

    /// <summary>Stops where it is. The completion callback does not run.</summary>
    public void Kill()
    {
        if (!IsActive)
            return;

        IsActive = false;
        _completion?.TrySetCanceled();
    }

    /// <summary>Jumps to the end and runs the completion callback. An endless tween is killed.</summary>
    public void Complete()
    {
        if (IsActive && _loops != Forever)
            Seek(double.PositiveInfinity);
        Kill();
    }

    /// <summary>Puts the start value back and stops.</summary>
    public void Rewind()
    {
        if (IsActive)
            ShowStart();
        Kill();
    }

    /// <summary>Awaiting a tween waits for it to complete; killing it cancels the wait.</summary>
    public TaskAwaiter GetAwaiter() => (IsActive ? (_completion ??= new()).Task : Task.CompletedTask).GetAwaiter();

    internal void Advance() => Play(_elapsed += _isUnscaled ? Time.UnscaledDelta : Time.Delta);

    /// <summary>Seeks, unless the tween has ended or its target is gone.</summary>
    internal void Play(double time)
    {
        if (Target is SceneObject { IsDestroyed: true } or Component { IsDestroyed: true })
            Kill();
        else if (IsActive)
            Seek(time);
    }

    /// <summary>Shows the tween as it is some seconds after it was made.</summary>
    internal void Seek(double time)
    {
        time -= _delay;
        if (time < -Time.Tolerance)
            return;

        if (!_hasBegun)
        {
            _hasBegun = true;
            Begin();
            _onStart?.Invoke();
            if (!IsActive)
                return;
        }

        var isOver = Duration <= 0 || (_loops != Forever && time + Time.Tolerance >= Duration * _loops);
        var cycle = isOver ? Math.Max(_loops - 1, 0) : (int)(time / Duration);
        if (cycle > _cycle)
        {
            Show(_cycle, 1);
            if (_loopType == LoopType.Restart)
                ShowStart();
        }

        Show(_cycle = cycle, isOver ? 1 : (float)(time / Duration - cycle));
        _onUpdate?.Invoke();

        if (isOver && IsActive)
        {
            IsActive = false;
            try
            {
                _onComplete?.Invoke();
            }
            finally
            {
                _completion?.TrySetResult();
            }
        }
    }

    /// <summary>Lets a sequence that repeats play this tween again.</summary>
    internal void Revive() => IsActive = true;

    /// <summary>Undoes what the tween has done so far, without any callback.</summary>
    internal void ShowStart()
    {
        if (_hasBegun)
            ApplyStart();
    }

    /// <summary>Reads the start value.</summary>
    private protected abstract void Begin();

    private protected abstract void Apply(float progress);

    private protected virtual void ApplyStart() => Apply(0);

    private void Show(int cycle, float t) => Apply(_ease.At(_loopType == LoopType.Yoyo && cycle % 2 == 1 ? 1 - t : t));

    private Tween With<T>(ref T field, T value)
    {
        field = value;
        return this;
    }
}
