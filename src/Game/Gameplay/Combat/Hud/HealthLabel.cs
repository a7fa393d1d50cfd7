/*
 * Keeps the count of lives and follows the level through signals. Entering play fills the lives
 * from the level's data, a wave's start shows the counter, and its finish hides it. DecreaseHealth
 * takes one life, and at zero sets a delayed call that fails the level. Reset calls that off, so a
 * wave that finishes within the delay is not lost.
 */
using QHelper.Core;
using QHelper.Services;

namespace QHelper.Gameplay;

/// <summary>Shows the lives left during a wave, and fails the level a second after the last is lost.</summary>
public sealed class HealthLabel(Label healthText) : Component
{
    private const float FailureDelay = 1;

    private readonly Label _healthText = healthText;
    private GameManager _gameManager = null!;
    private LevelManager _levelManager = null!;
    private HapticManager _hapticManager = null!;
    private Tween? _failure;

    public int CurrentHealth
    {
        get;
        // Sets the number and its label together, so the two cannot differ.
        private set => (field, _healthText.Text) = (value, $"{value}");
    }

    public void Construct(
        SignalBus signalBus, GameManager gameManager, LevelManager levelManager, HapticManager hapticManager)
    {
        (_gameManager, _levelManager, _hapticManager) = (gameManager, levelManager, hapticManager);
        signalBus.Subscribe<GameStateSignal>(OnGameStateChanged).Until(Lifetime);
        signalBus.Subscribe<WaveStartedSignal>(() => Owner.IsActive = true).Until(Lifetime);
        signalBus.Subscribe<WaveFinishedSignal>(Reset).Until(Lifetime);
    }

    public void DecreaseHealth()
    {
        _hapticManager.Vibrate(HapticType.Medium);
        CurrentHealth = Math.Max(CurrentHealth - 1, 0);
        // Ends a running punch first, so that the new one starts from the resting scale.
        Tween.CompleteAll(Owner);
        Owner.TweenPunchScale(new Vector3(0.35f), 0.35f, vibrato: 4);
        if (CurrentHealth > 0)
            return;

        // Another strike at zero lives gets here too. It restarts the delay, and the level fails
        // once.
        _failure?.Kill();
        _failure = Tween.After(this, FailureDelay, Fail);
    }

    /// <summary>Hides the counter and calls off a failure that is due. The lives stay as they are.</summary>
    public void Reset()
    {
        _failure?.Kill();
        Owner.IsActive = false;
    }

    private void Fail()
    {
        _gameManager.FailLevel();
        Owner.IsActive = false;
    }

    private void OnGameStateChanged(GameStateSignal signal)
    {
        // Standing by leaves the lives alone; only play refills them.
        if (signal.state is GameState.StandBy or GameState.Playing)
            Reset();
        if (signal.state == GameState.Playing)
            CurrentHealth = _levelManager.GetCurrentLevelData().health;
    }
}
