using QHelper.Gameplay;

namespace QHelper.Playtest;

/// <summary>
/// Frames of a fight far larger than any level's: heroes and enemies in equal numbers, tough enough that most of
/// them are still fighting when the measuring ends.
/// </summary>
internal static class CrowdBench
{
    private const float Toughness = 50;

    /// <summary>The frames until the crowds meet.</summary>
    private const int Meeting = 60;

    private const int WarmUp = 600;
    private const int Measured = 180;

    private static readonly string[] Heroes = ["Grape0", "Peach0", "Apple0", "Broccoli0", "Cherry0"];
    private static readonly string[] Enemies = ["Aphidroid0", "Cawcraw0", "Rotato0", "CarrotEX0", "Moldmelon0"];

    /// <summary>The mean time of a frame with so many of each side, in milliseconds.</summary>
    /// <remarks>
    /// A first fight lets the runtime compile the fight's code fully, as it has in any session that has played for a
    /// few seconds. The second is measured while the crowds are still whole.
    /// </remarks>
    public static double FrameMilliseconds(int perSide, string? contentFolder)
    {
        Fight(perSide, contentFolder, WarmUp);
        return Fight(perSide, contentFolder, Measured);
    }

    private static double Fight(int perSide, string? contentFolder, int frames)
    {
        using var game = new GameRun(GameRun.AtLevel(2), content => Stage(content, perSide), Machine(contentFolder));
        game.WaitForLevel();
        game.WaitForStore();
        Place(game, perSide);
        game.ClickWhenReady("Fight");
        var field = game.Resolve<FieldController>();
        game.RunUntil(() => field.GetEnemyCount() >= perSide);

        game.Step(Meeting);
        var total = TimeSpan.Zero;
        for (var frame = 0; frame < frames; frame++)
        {
            game.Step();
            total += game.Cost.LastFrame;
        }

        return total.TotalMilliseconds / frames;
    }

    public static FakeMachine? Machine(string? contentFolder) =>
        contentFolder is null ? null : new FakeMachine { ContentFolder = contentFolder };

    // The second level's first wave becomes one crowd that comes at once, and no number of arrivals ends the level.
    private static void Stage(ContentLibrary content, int perSide)
    {
        foreach (var fighter in content.All<CombatantSettings>().Concat(content.All<EnemyData>()).Distinct())
        {
            var stats = fighter.statsContainer.GetStats(CombatantSettings.StatLevel);
            var health = stats.FindIndex(stat => stat.type == StatType.Health);
            stats[health] = stats[health] with { value = stats[health].value * Toughness };
        }

        var level = content.Load<LevelSettings>("Levels").levels[1];
        level.health = 100 * perSide;
        level.wavesData[0] = new EnemyWaveData
        {
            wavePrizeAmount = perSide,
            waveData =
            [
                new WaveEnemyData
                {
                    time = 0,
                    enemies = [.. Enumerable.Range(0, perSide).Select(i => content.Named<EnemyData>(Enemies[i % 5]))],
                },
            ],
        };
    }

    /// <summary>Puts the heroes in rows across the field, where the enemies will meet them.</summary>
    private static void Place(GameRun game, int perSide)
    {
        var factory = game.Resolve<HeroController.Factory>();
        for (var i = 0; i < perSide; i++)
        {
            var settings = game.Runtime.Content.Named<CombatantSettings>(Heroes[i % Heroes.Length]);
            var hero = factory.Create(settings.combatantPrefab);
            hero.SetData(settings);
            hero.Owner.At(-Gameplay.Stage.RoadHalfWidth + i % 20 * 0.36f, Gameplay.Stage.WallY + 1 + i / 20 * 0.3f);
            hero.Activate();
        }
    }
}
