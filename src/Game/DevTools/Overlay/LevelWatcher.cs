using QHelper.Core;

namespace QHelper.DevTools;

/// <summary>Notes when each level begins to be played.</summary>
public sealed class LevelWatcher(SignalBus signalBus) : IInitializable, IDisposable
{
    public const string LOG_AREA = nameof(LevelWatcher);

    private float _startTime;

    /// <summary>On the game clock.</summary>
    public float StartTime => _startTime;

    public void Initialize() => signalBus.Subscribe<GameStateSignal>(OnGameStateChanged);

    public void Dispose() => signalBus.Unsubscribe<GameStateSignal>(OnGameStateChanged);

    public void Start() => _startTime = (float)Time.Elapsed;

    public void Stop()
    {
        // Only the start is noted, so nothing is running.
    }

    private void OnGameStateChanged(GameStateSignal signal)
    {
        if (signal.state == GameState.Playing)
            Start();
    }
}
