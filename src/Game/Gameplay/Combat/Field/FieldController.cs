/*
 * Keeps the two sides, and the fighters still expected, in three lists that the target queries and
 * the clearing read. Join moves a fighter from the expected ones to its side, and Leave drops it
 * from either. A finished wave makes the heroes cheer and starts a two-second delay, whose signal
 * then empties the field; a game state other than StandBy empties it at once. Clearing only
 * changes fighters to Death and relies on them to take themselves off the lists.
 */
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
        // Each of these holds the list itself, not a copy, so the lists must be changed in place
        // and never replaced.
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
        signalBus.Subscribe<WaveTransitionFinishedSignal>(OnWaveTransitionFinished).Until(Lifetime);
        signalBus.Subscribe<GameStateSignal>(OnGameStateChanged).Until(Lifetime);
        // Starts the stretch in which gathered positions are kept; Update ends it.
        broadcaster.OnUpdate += BeginDecisions;
    }

    public void SetWall(Wall wall) => Wall = wall;

    /// <summary>Notes a fighter that is made but not yet active, so that no clearing misses it.</summary>
    public void Expect(Combatant fighter) => _expected.Add(fighter);

    public void AddEnemy(Combatant enemy) => Join(_enemies, enemy);

    public void RemoveEnemy(Combatant enemy) => Leave(_enemies, enemy);

    public void AddHero(Combatant hero) => Join(_heroes, hero);

    public void RemoveHero(Combatant hero) => Leave(_heroes, hero);

    public void AddProjectile(Projectile projectile) => _projectiles.Add(projectile.Owner);

    public int GetEnemyCount() => _enemies.Count;

    public int GetHeroCount() => _heroes.Count;

    /// <summary>
    /// Steps before it reads, so three points are given out as 1, 2, 0, 1. The list needs at least
    /// one point, or the remainder divides by zero.
    /// </summary>
    public SceneObject GetEnemySpawnPoint() => _enemySpawnPoints[_index = (_index + 1) % _enemySpawnPoints.Count];

    public void KillActiveEnemies() => ChangeAll(_enemies, CharacterStates.Death);

    public void KillActiveCharacters() => ChangeAll(_heroes, CharacterStates.Death);

    public void StartWaveTransition()
    {
        ChangeAll(_heroes, CharacterStates.Happy);
        // A second call starts the wait anew, so that the signals below do not go out twice.
        _handOver?.Kill();
        _handOver = Tween.After(this, HandOverLength, () =>
        {
            // This class answers this signal itself, by clearing the field.
            _signalBus.Fire<WaveTransitionFinishedSignal>();
            _signalBus.Fire(new WaveStateSignal(WaveState.TransitionFinished));
        });
    }

    private static void ChangeAll(List<Combatant> fighters, CharacterStates state)
    {
        // A copy, since a fighter that dies takes itself off its list.
        foreach (var fighter in fighters.ToArray())
            fighter.ChangeState(state);
    }

    private void OnGameStateChanged(GameStateSignal signal)
    {
        // A hand-over that is still waiting would otherwise clear the field and announce the end
        // of a transition in the new state.
        _handOver?.Kill();
        if (signal.state == GameState.StandBy)
            return;

        KillActiveEnemies();
        KillActiveCharacters();
        ClearStragglers();
    }

    private void OnWaveTransitionFinished()
    {
        KillActiveCharacters();
        KillActiveEnemies();
        ClearStragglers();
    }

    /// <summary>Removes the fighters that are still on their way to the field, and everything in flight.</summary>
    private void ClearStragglers()
    {
        ChangeAll(_expected, CharacterStates.Death);
        foreach (var projectile in _projectiles.GetAllInChildren<Projectile>())
            projectile.Vanish();
    }

    private void Join(List<Combatant> side, Combatant fighter)
    {
        // Does nothing for a fighter that was not announced through Expect.
        _expected.Remove(fighter);
        side.Add(fighter);
        // Positions kept from earlier in the same tick would lack the newcomer.
        ForgetPositions();
    }

    private void Leave(List<Combatant> side, Combatant fighter)
    {
        // A fighter that dies before it joins is on the expected list instead of its side's.
        if (!side.Remove(fighter))
            _expected.Remove(fighter);
        // Otherwise a query later in the same tick could still return the fighter that has left.
        ForgetPositions();
    }
}
