using QHelper.Gameplay;

namespace QHelper.DevTools;

/// <summary>With left Control held, X wins the level, C loses it, and W skips a wave in every frame.</summary>
public sealed class GameManagerListener : Component
{
    private GameManager _gameManager = null!;
    private WaveManager _waveManager = null!;

    public void Construct(GameManager gameManager, WaveManager waveManager) =>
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

    protected override void LateUpdate() => CheckInput();
}
