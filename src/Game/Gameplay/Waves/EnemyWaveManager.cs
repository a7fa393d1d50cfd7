/*
 * Spawns a wave's enemies group by group and decides when the wave is over. OnWaveStarted sets the
 * count and starts the cooldown; each time it finishes, SpawnEnemy creates a group and WaveCreator
 * sets the timer for the next. Deaths and heroes' arrivals lower _enemyCount, and once IsCleared
 * holds, CallNextWave waits briefly before NextWave moves on or finishes the level. Leaving the
 * Playing state or finishing a wave goes through Abandon, which cancels that pending call.
 */
using QHelper.Core;

namespace QHelper.Gameplay;

/// <summary>Runs a wave: spawns its groups on their timers, counts the deaths, and ends it after the last.</summary>
public sealed class EnemyWaveManager : IDisposable
{
    private const float DelayAfterLastDeath = 1.5f;
    private const float DelayAfterHeroArrival = 1;
    private const float DelayAfterEnemyArrival = 0.001f;

    private readonly Cooldown _cooldown = new(0);
    private readonly Subscription[] _subscriptions;
    private readonly WaveManager _waveManager;
    private readonly EnemyController.Factory _enemyFactory;
    private readonly GameManager _gameManager;
    private FieldController _fieldController;
    private CancellationTokenSource? _nextWave;
    private List<WaveEnemyData> _data = [];
    /// <summary>
    /// Set from the moment the next wave is scheduled until a wave starts or play stops. It keeps
    /// IsCleared false, so heroes who arrive in the meantime cannot schedule a second hand-over.
    /// </summary>
    private bool _nextWaveCalled;
    private int _enemyWaveIndex;
    private int _enemyCount;

    public EnemyWaveManager(
        SignalBus signalBus,
        WaveManager waveManager,
        EnemyController.Factory enemyFactory,
        FieldController fieldController,
        GameManager gameManager)
    {
        (_waveManager, _enemyFactory) = (waveManager, enemyFactory);
        (_fieldController, _gameManager) = (fieldController, gameManager);
        _subscriptions =
        [
            signalBus.Subscribe<GameStateSignal>(OnGameStateChanged),
            signalBus.Subscribe<WaveFinishedSignal>(OnWaveFinished),
            signalBus.Subscribe<WaveStartedSignal>(OnWaveStarted),
        ];
    }

    /// <summary>
    /// An empty count is not enough, since a hero's arrival lowers it while enemies may still be on
    /// the field.
    /// </summary>
    private bool IsCleared => _enemyCount == 0 && !_nextWaveCalled && _fieldController.GetEnemyCount() == 0;

    public void RegisterFieldController(FieldController fieldController) => _fieldController = fieldController;

    public void StartWave()
    {
        // Stopping first resets the group index and removes the handler, without which a second
        // start would subscribe it twice and spawn two groups per tick.
        StopWave();
        _cooldown.OnFinishSignal += SpawnEnemy;
        WaveCreator();
    }

    public void StopWave()
    {
        _enemyWaveIndex = 0;
        _cooldown.Stop();
        _cooldown.OnFinishSignal -= SpawnEnemy;
    }

    public void TriggerNextWave() => NextWave();

    /// <summary>Counts an enemy as gone, and never ends the wave for it.</summary>
    public void EnemyOnDeathAction(Combatant enemy) => CountDown();

    /// <summary>A hero who reaches the enemies' side takes one of them out of the wave.</summary>
    public void OnHeroArrived()
    {
        // Once the hand-over is scheduled and the count is 0, a hero has no enemy left to take.
        if (_enemyCount > 0 || !_nextWaveCalled)
        {
            CountDown();
            DeleteLastEnemy();
        }

        if (IsCleared)
            CallNextWave(DelayAfterHeroArrival);
    }

    public void OnEnemyArrived()
    {
        if (IsCleared)
            CallNextWave(DelayAfterEnemyArrival);
    }

    /// <summary>Takes the last enemy off this manager's copy of the wave.</summary>
    public void DeleteLastEnemy()
    {
        if (_data.FindLast(group => group.enemies.Count > 0) is { enemies: var enemies })
            enemies.RemoveAt(enemies.Count - 1);
    }

    public void Dispose()
    {
        Abandon();
        foreach (var subscription in _subscriptions)
            subscription.Dispose();
    }

    private void OnGameStateChanged(GameStateSignal signal)
    {
        if (signal.state == GameState.Playing)
            return;

        Abandon();
        _nextWaveCalled = false;
    }

    // A wave that is skipped still has enemies to spawn and to count.
    private void OnWaveFinished() => Abandon();

    private void OnWaveStarted()
    {
        // The enemy lists are copied because DeleteLastEnemy removes entries, which must not
        // change the level's own data.
        _data = _waveManager.GetWaveEnemies()
            .ConvertAll(group => new WaveEnemyData { time = group.time, enemies = [.. group.enemies] });
        _nextWaveCalled = false;
        _enemyCount = _waveManager.GetWaveTotalEnemyCount();
        StartWave();
    }

    private void WaveCreator()
    {
        var groups = _waveManager.GetWaveEnemies();
        // After the last group the cooldown is not restarted, which ends the spawning.
        if (_enemyWaveIndex >= groups.Count)
            return;

        _cooldown.SetDuration(groups[_enemyWaveIndex].time);
        _cooldown.Restart();
    }

    private void SpawnEnemy()
    {
        var prize = _waveManager.GetPrizeForEnemy();
        foreach (var data in _waveManager.GetWaveEnemies()[_enemyWaveIndex].enemies)
        {
            var enemy = _enemyFactory.Create(data.combatantPrefab);
            enemy.SetData(data);
            enemy.SetPrize(prize);
            enemy.OnDeathAction += EnemyOnDeath;
            _fieldController.GetEnemySpawnPoint().Add(enemy.Owner);
        }

        _enemyWaveIndex++;
        WaveCreator();
    }

    private void EnemyOnDeath(Combatant enemy)
    {
        // Abandon leaves the count at 0, so enemies that die after it cannot end a wave.
        if (_enemyCount == 0)
            return;

        CountDown();
        if (IsCleared && _gameManager.State == GameState.Playing)
            CallNextWave(DelayAfterLastDeath);
    }

    private void CountDown() => _enemyCount = Math.Clamp(_enemyCount - 1, 0, EnemyWaveData.MaxEnemies);

    private void CallNextWave(float delay)
    {
        _nextWaveCalled = true;
        // The token lets Abandon cancel the wait; a call left over from a stopped game could
        // otherwise end a wave of the next one.
        Async.Delay(delay, NextWave, Async.RefreshToken(ref _nextWave));
        _cooldown.Stop();
    }

    private void NextWave()
    {
        StopWave();
        if (!_waveManager.ProceedToNextWave())
            _gameManager.FinishLevel();
    }

    private void Abandon()
    {
        Async.DestroyToken(ref _nextWave);
        StopWave();
        _enemyCount = 0;
    }
}
