using QHelper.Core;
using QHelper.Gameplay;

namespace QHelper.Meta;

/// <summary>Queues experience for a finished level, and has it poured when the next level stands by.</summary>
public sealed class ExperienceListener : IDisposable
{
    private readonly AccountLevelManager _accountLevelManager;
    private readonly LevelManager _levelManager;
    private readonly Subscription _gameState;
    private bool _isPouring;

    public ExperienceListener(SignalBus signalBus, AccountLevelManager accountLevelManager, LevelManager levelManager)
    {
        (_accountLevelManager, _levelManager) = (accountLevelManager, levelManager);
        _gameState = signalBus.Subscribe<GameStateSignal>(OnGameStateChanged);
    }

    public void Dispose() => _gameState.Dispose();

    private void OnGameStateChanged(GameStateSignal signal)
    {
        if (signal.state == GameState.Finish)
            _accountLevelManager.AddExperience(_accountLevelManager.Settings.experiencePerFinishedLevel, check: false);
        else if (signal.state == GameState.StandBy)
            Pour();
    }

    private void Pour()
    {
        // A pouring under way takes up what was queued meanwhile, and no popup may cover the tutorial.
        if (_isPouring || _levelManager.EndlessLevelIndex <= 1)
            return;

        _isPouring = true;
        _accountLevelManager.CheckExperience(() => _isPouring = false);
    }
}
