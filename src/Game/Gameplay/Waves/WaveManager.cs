using QHelper.Core;

namespace QHelper.Gameplay;

/// <summary>Knows which wave of the level is played, and announces the hand-over to the next.</summary>
public sealed class WaveManager : IDisposable
{
    private readonly SignalBus _signalBus;
    private readonly LevelManager _levelManager;

    // Being made before the scene's components are injected, it has always reset by the time they hear of a state.
    public WaveManager(SignalBus signalBus, LevelManager levelManager)
    {
        (_signalBus, _levelManager) = (signalBus, levelManager);
        CurrentLevelData = levelManager.GetCurrentLevelData();
        signalBus.Subscribe<GameStateSignal>(OnGameStateChanged);
    }

    public LevelData CurrentLevelData { get; private set; }

    /// <summary>Counted from 0.</summary>
    public int CurrentWaveIndex { get; private set; }

    public EnemyWaveData CurrentWaveData => CurrentLevelData.wavesData[CurrentWaveIndex];

    public int TotalWaveCount => CurrentLevelData.wavesData.Count;

    public void Reset() => (CurrentLevelData, CurrentWaveIndex) = (_levelManager.GetCurrentLevelData(), 0);

    public bool HasNextWave() => CurrentWaveIndex + 1 < TotalWaveCount;

    /// <summary>Ends the current wave. After the last one it does nothing and returns false.</summary>
    public bool ProceedToNextWave()
    {
        if (!HasNextWave())
            return false;

        CurrentWaveIndex++;
        _signalBus.Fire(new WaveFinishedSignal(CurrentWaveIndex - 1, TotalWaveCount));
        _signalBus.Fire(new WaveStateSignal(WaveState.Finished));
        return true;
    }

    public List<WaveEnemyData> GetWaveEnemies() => CurrentWaveData.waveData;

    public int GetWaveTotalEnemyCount() => CurrentWaveData.EnemyCount;

    public float GetPrizeForEnemy() => (float)CurrentWaveData.wavePrizeAmount / GetWaveTotalEnemyCount();

    public void Dispose() => _signalBus.Unsubscribe<GameStateSignal>(OnGameStateChanged);

    private void OnGameStateChanged(GameStateSignal signal)
    {
        if (signal.state is GameState.StandBy or GameState.Playing)
            Reset();
    }
}
