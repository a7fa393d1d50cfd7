using QHelper.Core;

namespace QHelper.Gameplay;

/// <summary>Knows who is on the field, and clears it between attempts and between waves.</summary>
public sealed partial class FieldController : Component
{
    private const float HandOverLength = 2;

    private readonly List<Combatant> _enemies = [];
    private readonly List<Combatant> _heroes = [];
    private readonly List<Combatant> _expected = [];
    private readonly IReadOnlyList<SceneObject> _enemySpawnPoints;
    private readonly SceneObject _projectiles;
    private SignalBus _signalBus = null!;
    private Tween? _handOver;
    private int _index;

    /// <param name="projectiles">The parent of everything in flight.</param>
    public FieldController(
        SceneObject enemyPointArea, IReadOnlyList<SceneObject> enemySpawnPoints, SceneObject projectiles)
    {
        (EnemyPointArea, _enemySpawnPoints, _projectiles) = (enemyPointArea, enemySpawnPoints, projectiles);
        _allEnemies = new Candidates(_enemies, static _ => true);
        _exposedHeroes = new Candidates(_heroes, IsExposed);
        _hurtHeroes = new Candidates(_heroes, hero => IsExposed(hero) && hero.HealthTarget.HealthRatio < 1);
    }

    /// <summary>The enemies' side, to whose height the heroes walk.</summary>
    public SceneObject EnemyPointArea { get; }

    public Wall? Wall { get; private set; }

    public void Construct(SignalBus signalBus, UpdateBroadcaster broadcaster)
    {
        _signalBus = signalBus;
        signalBus.Subscribe<WaveFinishedSignal>(StartWaveTransition).Until(Lifetime);
        signalBus.Subscribe<WaveTransitionFinishedSignal>(() => Clear(_heroes, _enemies)).Until(Lifetime);
        signalBus.Subscribe<GameStateSignal>(OnGameStateChanged).Until(Lifetime);
        broadcaster.OnUpdate += BeginDecisions;
    }

    public void SetWall(Wall wall) => Wall = wall;

    /// <summary>Notes a fighter that is made but not yet active, so that no clearing misses it.</summary>
    public void Expect(Combatant fighter) => _expected.Add(fighter);

    public void AddEnemy(Combatant enemy) => Move(enemy, _expected, _enemies);

    public void RemoveEnemy(Combatant enemy) => Move(enemy, _enemies, null);

    public void AddHero(Combatant hero) => Move(hero, _expected, _heroes);

    public void RemoveHero(Combatant hero) => Move(hero, _heroes, null);

    public void AddProjectile(Projectile projectile) => _projectiles.Add(projectile.Owner);

    public int GetEnemyCount() => _enemies.Count;

    public int GetHeroCount() => _heroes.Count;

    public SceneObject GetEnemySpawnPoint() => _enemySpawnPoints[_index = (_index + 1) % _enemySpawnPoints.Count];

    public void KillActiveEnemies() => ChangeAll(_enemies, CharacterStates.Death);

    public void KillActiveCharacters() => ChangeAll(_heroes, CharacterStates.Death);

    public void StartWaveTransition()
    {
        ChangeAll(_heroes, CharacterStates.Happy);
        _handOver?.Kill();
        _handOver = Tween.After(this, HandOverLength, () =>
        {
            _signalBus.Fire<WaveTransitionFinishedSignal>();
            _signalBus.Fire(new WaveStateSignal(WaveState.TransitionFinished));
        });
    }

    private static void ChangeAll(List<Combatant> fighters, CharacterStates state)
    {
        foreach (var fighter in fighters.ToArray())
            fighter.ChangeState(state);
    }

    private void OnGameStateChanged(GameStateSignal signal)
    {
        _handOver?.Kill();
        if (signal.state != GameState.StandBy)
            Clear(_enemies, _heroes);
    }

    // Each fighter takes itself off its list as it dies.
    private void Clear(List<Combatant> first, List<Combatant> second)
    {
        ChangeAll([.. first, .. second, .. _expected], CharacterStates.Death);
        foreach (var projectile in _projectiles.GetAllInChildren<Projectile>())
            projectile.Vanish();
    }

    private void Move(Combatant fighter, List<Combatant> from, List<Combatant>? to)
    {
        if (!from.Remove(fighter))
            _expected.Remove(fighter);
        to?.Add(fighter);
        ForgetPositions();
    }
}
