using QHelper.Gameplay;
using QHelper.UI;

namespace QHelper.Playtest;

/// <summary>
/// Levels played one after the other in one run. Each level is counted at the start of its first build phase, once
/// the fighters of the level before are gone. Whatever a level leaves behind shows as a rise between two visits to
/// the same level; the catalogue comes round again after its end, so the late levels are visited more than once.
/// </summary>
internal static class SoakBench
{
    /// <summary>The levels before the first count, so that popups that are built when first needed are there.</summary>
    private const int WarmUp = 40;

    private const float Calm = 3;

    public static IEnumerable<Figure> Run(int levels, string? contentFolder)
    {
        using var game = new GameRun(GameRun.AtLevel(1), machine: CrowdBench.Machine(contentFolder));
        var player = new SensiblePlayer(game);
        var catalogue = game.Resolve<LevelManager>();
        game.WaitForLevel();
        Dictionary<int, List<Census>> visits = [];
        for (var played = 0; played < levels; played++)
        {
            player.PlayLevel();
            while (!game.IsBuilding)
                player.Act();
            if (played < WarmUp)
                continue;

            // Before the player's first move, with no popup open, once the fighters of the last level are gone and
            // fades have ended.
            CloseThePopups(game);
            game.RunUntil(() => !game.FindAll<Fighter>().Any());
            game.Run(Calm);
            Forget(game);
            visits.TryAdd(catalogue.CurrentLevelIndex, []);
            visits[catalogue.CurrentLevelIndex].Add(Census.Take(game));
        }

        List<(Census First, Census Last)> pairs = [.. visits.Values.Where(list => list.Count > 1).Select(
            list => (list[0], list[^1]))];
        if (pairs.Count == 0)
            return [new Figure("levels in a row", "no level was counted twice", $"{levels} levels", false)];

        var where = $"{levels} levels, {pairs.Count} of them visited again";
        var heap = pairs.Average(pair => (double)pair.Last.Heap / pair.First.Heap);
        return
        [
            new Figure($"heap between two visits to a level ({where})", $"{(heap - 1) * 100:+0.0;-0.0} %",
                "at most +5 %", heap <= 1.05),
            Rise("scene objects", pairs, census => census.Objects),
            Rise("tweens", pairs, census => census.Tweens),
            Rise("subscriptions", pairs, census => census.Subscriptions),
            Rise("waits", pairs, census => census.Waits),
        ];
    }

    private static Figure Rise(string what, List<(Census First, Census Last)> pairs, Func<Census, int> of)
    {
        var rise = pairs.Sum(pair => of(pair.Last) - of(pair.First));
        return new($"{what} gained between two visits to a level, summed", $"{rise:+0;-0;0}", "none", rise <= 0);
    }

    private static void CloseThePopups(GameRun game)
    {
        for (var glances = 0; glances < 20 && game.FindAll<IPopup>().LastOrDefault() is { } popup; glances++)
        {
            if (Player.WaysOut.Select(way => $"{popup.Owner.Name}/{way}").FirstOrDefault(game.CanClick) is { } way)
                game.Click(way);
            game.Run(0.5f);
        }
    }

    /// <summary>Drops what the driver notes for tests, which would otherwise grow with every sound played.</summary>
    private static void Forget(GameRun game)
    {
        game.Messages.Clear();
        game.Machine.Voices.Clear();
        game.Machine.Vibrations.Clear();
        game.Machine.OpenedAddresses.Clear();
    }

    private readonly record struct Census(long Heap, int Objects, int Tweens, int Subscriptions, int Waits)
    {
        public static Census Take(GameRun game) => new(
            GC.GetTotalMemory(forceFullCollection: true),
            game.Runtime.Scenes.Objects.Count(),
            game.Runtime.Tweener.Count,
            game.Resolve<SignalBus>().SubscriptionCount,
            game.Runtime.Scheduler.Count);
    }
}
