using QHelper.Core;
using QHelper.Gameplay;

namespace QHelper.DevTools;

/// <summary>With left Control held, X wins the level, C loses it, and W skips a wave in every frame.</summary>
public sealed class GameManagerListener : Component
{
    // Mirrors the game state for a developer who inspects the object; no code reads it.
    private GameState _gameState;
    private GameManager _gameManager = null!;
    private WaveManager _waveManager = null!;

    public void Construct(GameManager gameManager, LevelManager levelManager, WaveManager waveManager) =>
        (_gameManager, _waveManager) = (gameManager, waveManager);

    public void FinishLevel() => _gameManager.FinishLevel();

    public void FailLevel() => _gameManager.FailLevel();

    public void CheckInput()
    {
        var keys = Runtime.Current.Input.Keys;
        if (!keys.IsHeld(Key.LeftControl))
            return;

        if (keys.WentDown(Key.X))
            FinishLevel();
        if (keys.WentDown(Key.C))
            FailLevel();
        if (keys.IsHeld(Key.W))
            _waveManager.ProceedToNextWave();
    }

    protected override void Update() => _gameState = _gameManager.State;

    protected override void LateUpdate() => CheckInput();
}
