/*
 * Subscribes to game state signals on Initialize and translates each into one or two analytics
 * calls, with the level number read when the signal arrives. States outside the switch report
 * nothing.
 */
using QHelper.Core;

namespace QHelper.Services;

/// <summary>Turns changes of the game state into level events.</summary>
public sealed class AnalyticsListener : IInitializable, IDisposable
{
    private SignalBus _signalBus = null!;
    private IAnalytics _analytics = null!;
    private ILevelProgress _levelManager = null!;
    /// <summary>
    /// Null until Initialize, so Dispose does nothing if that was never reached.
    /// </summary>
    private Subscription? _gameState;

    public void Construct(SignalBus signalBus, IAnalytics analytics, ILevelProgress levelManager) =>
        (_signalBus, _analytics, _levelManager) = (signalBus, analytics, levelManager);

    public void Initialize() => _gameState = _signalBus.Subscribe<GameStateSignal>(OnGameStateChanged);

    public void Dispose() => _gameState?.Dispose();

    private void OnGameStateChanged(GameStateSignal signal)
    {
        var level = _levelManager.EndlessLevelIndex;
        switch (signal.state)
        {
            case GameState.StandBy:
                _analytics.MainMenuLoaded();
                break;
            case GameState.Playing:
                _analytics.GameplayStarted();
                _analytics.LevelStarted(level);
                break;
            case GameState.Fail:
                _analytics.LevelFailed(level, "failed");
                break;
            case GameState.Finish:
                _analytics.LevelCompleted(level);
                // The equality limits the end of the game to the last authored level: with a
                // LevelCount of 50, level 50 sends both events and level 51 only LevelCompleted.
                if (level == _levelManager.LevelCount)
                    _analytics.GameEnded();
                break;
        }
    }
}
