using QHelper.Gameplay;

namespace QHelper.Tests;

/// <summary>The real game with an empty field, on which a test puts fighters with numbers of its own.</summary>
internal static class Arena
{
    /// <summary>A melee hero who stands still and hits once a second.</summary>
    public static CombatantSettings Hero(
        CombatantKind kind = CombatantKind.Grape, float health = 100, float attack = 10, float range = 1.5f) => new()
        {
            combatantPrefab = new CombatantPrefab { kind = kind },
            attackType = AttackTypes.Melee,
            effects = EffectTypes.Damage,
            statsContainer = Stats(health, attack, range),
        };

    /// <summary>A melee enemy that hits once a second, and by default stands still and does no harm.</summary>
    public static EnemyData Enemy(
        CombatantKind kind = CombatantKind.Aphidroid, float health = 100, float attack = 0, float range = 1.5f,
        float speed = 0) => new()
        {
            combatantPrefab = new CombatantPrefab { kind = kind },
            attackType = AttackTypes.Melee,
            effects = attack > 0 ? EffectTypes.Damage : EffectTypes.None,
            moveSpeed = speed,
            statsContainer = Stats(health, attack, range),
        };

    public static T With<T>(this T settings, Action<T> change) where T : CombatantSettings
    {
        change(settings);
        return settings;
    }

    /// <summary>Makes a fighter throw projectiles at 10 units a second.</summary>
    public static void Ranged(CombatantSettings settings) =>
        (settings.attackType, settings.projectilePrefab, settings.projectileSpeed) =
        (AttackTypes.Ranged, new ProjectilePrefab { sprite = Sprite.White }, 10);

    public static EnemyWaveData Wave(int prize, params (float Time, int Count, EnemyData Enemy)[] groups) => new()
    {
        wavePrizeAmount = prize,
        waveData =
        [
            .. groups.Select(group =>
                new WaveEnemyData { time = group.Time, enemies = [.. Enumerable.Repeat(group.Enemy, group.Count)] }),
        ],
    };

    /// <summary>Starts a level that has no money, and waits until the player could press Fight.</summary>
    public static TestGame Start(int lives = 5, params EnemyWaveData[] waves)
    {
        var game = TestGame.Start(TestGame.AtLevel(2), content =>
        {
            var level = content.Load<LevelSettings>("Levels").levels[1];
            (level.health, level.initialCoin) = (lives, 0);
            if (waves.Length > 0)
                level.wavesData = [.. waves];
        });
        game.Run(0.1f);
        return game;
    }

    /// <summary>Of a fighter that started with 100.</summary>
    public static int Health(this Combatant combatant) => (int)MathF.Round(100 * combatant.HealthTarget.HealthRatio);

    public static bool IsDead(this Combatant combatant) => combatant.GetCurrentState() == CharacterStates.Death;

    extension(TestGame game)
    {
        public FieldController Field => game.Resolve<FieldController>();

        public HeroController Put(CombatantSettings settings, float x, float y, bool activate = true)
        {
            var hero = game.Resolve<HeroController.Factory>().Create(settings.combatantPrefab);
            hero.SetData(settings);
            hero.Owner.At(x, y);
            if (activate)
                hero.Activate();
            return hero;
        }

        public EnemyController Put(EnemyData data, float x, float y)
        {
            var enemy = game.Resolve<EnemyController.Factory>().Create(data.combatantPrefab);
            enemy.SetData(data);
            enemy.Owner.At(x, y);
            return enemy;
        }

        public void StartWave()
        {
            game.Resolve<SignalBus>().Fire(new WaveStateSignal(WaveState.Start));
            game.Resolve<SignalBus>().Fire<WaveStartedSignal>();
        }
    }

    private static StatsContainer Stats(float health, float attack, float range) => StatsContainer.Of(
        new(StatType.Health, health),
        new(StatType.Attack, attack),
        new(StatType.AttackSpeed, 1),
        new(StatType.Range, range),
        new(StatType.SpecialAttack, 25));
}
