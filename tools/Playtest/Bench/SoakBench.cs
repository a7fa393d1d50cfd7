using QHelper.Gameplay;

namespace QHelper.Playtest;

/// <summary>
/// Levels played one after the other in one run. Whatever is left over from a level shows as growth between two
/// visits to the same level, each counted at the first moment that its store is ready.
/// </summary>
internal static class SoakBench
{
    /// <summary>The levels before the first count, while caches fill.</summary>
    private const int WarmUp = 10;

    public static IEnumerable<Figure> Run(int levels, string? contentFolder)
    {
        using var game = new GameRun(GameRun.AtLevel(1), machine: CrowdBench.Machine(contentFolder));
        var player = new SensiblePlayer(game);
        game.WaitForLevel();
        Dictionary<int, Census> first = [];
        (Census First, Census Last)? pair = null;
        var (played, counted) = (0, -1);
        game.Stepped += () =>
        {
            if (played < WarmUp || counted == played || !game.IsBuilding)
                return;

            counted = played;
            var census = Census.Take(game);
            if (!first.TryAdd(census.Level, census))
                pair = (first[census.Level], census);
        };
        for (; played < levels; played++)
            player.PlayLevel();

        if (pair is not var (before, after))
            return [new Figure("levels in a row", "no level came round twice", $"{levels} levels", false)];

        const double Noise = 1.05;
        var heap = new Figure(
            $"heap after {levels} levels", $"{after.Heap / 1e6:0.0} MB, was {before.Heap / 1e6:0.0} MB",
            "within 5 % of the earlier visit", after.Heap <= before.Heap * Noise);
        return
        [
            heap,
            Compare("scene objects", before.Objects, after.Objects),
            Compare("tweens", before.Tweens, after.Tweens),
            Compare("subscriptions", before.Subscriptions, after.Subscriptions),
            Compare("waits", before.Waits, after.Waits),
        ];
    }

    private static Figure Compare(string what, int before, int after) =>
        new($"{what} after a level comes round", $"{after}, was {before}", "no more", after <= before);

    private readonly record struct Census(int Level, long Heap, int Objects, int Tweens, int Subscriptions, int Waits)
    {
        public static Census Take(GameRun game) => new(
            game.Resolve<LevelManager>().CurrentLevelIndex,
            GC.GetTotalMemory(forceFullCollection: true),
            game.Runtime.Scenes.Objects.Count(),
            game.Runtime.Tweener.Count,
            game.Resolve<SignalBus>().SubscriptionCount,
            game.Runtime.Scheduler.Count);
    }
}
