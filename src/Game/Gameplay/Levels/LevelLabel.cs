/*
 * Writes the endless level number into a label at the start and again at every StandBy. The number
 * is read from LevelManager and not from the signal, which works because GameManager has the next
 * level loaded, and the number raised, before it announces StandBy.
 */
using QHelper.Core;

namespace QHelper.Gameplay;

/// <summary>Shows the player's level number, which keeps counting when the catalogue wraps.</summary>
public sealed class LevelLabel(Label levelText) : Component
{
    private readonly Label _levelText = levelText;
    private SignalBus _signalBus = null!;
    private LevelManager _levelManager = null!;

    public void Construct(SignalBus signalBus, LevelManager levelManager)
    {
        _signalBus = signalBus;
        _levelManager = levelManager;
    }

    protected override void Created() => _signalBus.Subscribe<GameStateSignal>(OnGameStateChanged).Until(Lifetime);

    /// <summary>
    /// Fills the label without waiting for a signal, since a StandBy fired before the subscription
    /// would not reach it.
    /// </summary>
    protected override void Started() => UpdateLevelText(_levelManager.EndlessLevelIndex);

    private void OnGameStateChanged(GameStateSignal signal)
    {
        if (signal.state == GameState.StandBy)
            UpdateLevelText(_levelManager.EndlessLevelIndex);
    }

    private void UpdateLevelText(int levelIndex) => _levelText.Text = $"LEVEL {levelIndex}";
}
