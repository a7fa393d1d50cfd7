namespace QHelper.Core;

/// <summary>A countdown that ticks once per second of scaled time. Disposing it ends it without an event.</summary>
public sealed class Cooldown(float duration) : IDisposable
{
    private const float TickLength = 1;

    private float _duration = duration;
    private float _currentDuration;
    private bool _isRunning;
    private CancellationTokenSource? _cancellationTokenSource;

    public event Action? OnStartSignal;

    public event Action? OnStopSignal;

    public event Action? OnFinishSignal;

    public event Action? OnTickSignal;

    public event Action? OnRestartSignal;

    public void SetDuration(float duration) => _duration = duration;

    /// <summary>Counts on from where it was stopped. A countdown that has finished needs a restart.</summary>
    /// <returns>A task that completes after the finish, and is cancelled by a stop.</returns>
    public async Task Start()
    {
        if (_isRunning)
            return;
        var token = Async.RefreshToken(ref _cancellationTokenSource);
        _isRunning = true;
        OnStartSignal?.Invoke();

        while (_isRunning && _currentDuration < _duration)
        {
            await Wait.Seconds(TickLength, token);
            OnTickSignal?.Invoke();

            // After a restart from within the tick, the count belongs to the new run.
            if (_isRunning)
                token.ThrowIfCancellationRequested();
            _currentDuration += TickLength;
        }

        OnFinishSignal?.Invoke();
    }

    public void Stop()
    {
        if (!_isRunning)
            return;
        _cancellationTokenSource?.Cancel();
        _isRunning = false;
        OnStopSignal?.Invoke();
    }

    public void Restart()
    {
        Stop();
        OnRestartSignal?.Invoke();
        _currentDuration = 0;
        Start().Forget();
    }

    public void Dispose() => Async.DestroyToken(ref _cancellationTokenSource);
}
