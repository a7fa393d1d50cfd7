using QHelper.Core;
using QHelper.Gameplay;

namespace QHelper.Playtest;

/// <summary>The ways to every screen of a level, from the splash to its two ends.</summary>
public static class LevelTours
{
    private const string Mob = "Aphidroid1 Cawcraw0 Aphidroid0 Cawcraw1, Rotato1 Moldmelon1 CarrotEX1 Aphidroid2";
    private const string Squad = "- Apple2 Peach2 Grape2 - - Broccoli1 * Cherry2 - - Grape1 Apple1 Peach1 -";

    public static IEnumerable<Action<Album>> All => [FirstStart, Building, Sceneries, Fights, Winning, Losing];

    private static void FirstStart(Album album)
    {
        using var game = new GameRun();
        game.Step();
        album.Take(game, "splash", "Splash");
        game.WaitForLevel();
        game.RunUntil(() => game.IsShown("Hand"));
        game.Run(2.5f);
        album.Take(game, "tutorial-drag", "Hand");
        game.FollowHand();
        game.Run(0.5f);
        album.Take(game, "tutorial-fight", "Hand");
        album.TakeAfter(game, "Settings Button", "settings", "Settings");
        album.TakeAfter(game, "Music/Toggle", "settings-music-off", "Settings");
    }

    private static void Building(Album album)
    {
        var level = new StagedLevel();
        using var game = level.Start();
        level.Plant(game);
        album.Take(game, "build-meadow", "Store");

        var twin = GameDriver.ScreenPoint(game.Cell(5));
        game.Press(GameDriver.ScreenPoint(game.StoreSlot(0)));
        game.MovePointer(twin + new Vector2(-20, -130));
        game.Run(0.3f);
        album.Take(game, "build-drag", "Store");
        game.MovePointer(twin);
        game.Release(twin);
        game.Run(0.2f);
        album.Take(game, "build-merge", "Store");
        album.TakeAfter(game, "Reroll", "build-reroll", "Store");
#if DEBUG
        game.Tap(Key.F1);
        album.Take(game, "developer-panel", "Options");
        game.TurnWheel(Screen.DesignSize / 2, -100);
        game.Run(1);
        album.Take(game, "developer-panel-end", "Options");
#endif
    }

    private static void Sceneries(Album album)
    {
        var orchard = new StagedLevel
        {
            Scenery = "Orchard",
            Board = [".XXXX.", "XXXXXX", ".XXXX."],
            Garden = "Peach2 Grape3 Apple0 - - * Broccoli3 Sprinkler1 Cherry3 - Apple2 Cherry2 Peach0 -",
        };
        var dusk = new StagedLevel
        {
            Scenery = "Dusk",
            Board = ["XXX.XX", "XXXXXX", "XX.XXX"],
            Garden = "Grape1 Apple1 - - Broccoli0 Peach1 * Cherry1 - Sprinkler1 Grape2 - Broccoli2 - Apple0 -",
        };
        Show("build-orchard", orchard, hasBanner: true);
        Show("build-dusk", dusk, hasBanner: true);
        Show("build-no-banner", new StagedLevel(), hasBanner: false);

        void Show(string name, StagedLevel level, bool hasBanner)
        {
            using var game = level.Start(save => save.advertisement.isNoAdsPurchased = !hasBanner);
            level.Plant(game);
            album.Take(game, name, "Store");
        }
    }

    private static void Fights(Album album)
    {
        (string, string)[] fights = [("Meadow", "Rotato"), ("Orchard", "Moldmelon"), ("Dusk", "CarrotEX")];
        foreach (var (scenery, giant) in fights)
        {
            var enemies = $"{Mob}, {giant}Giant, {Mob}, {Mob}";
            var level = new StagedLevel { Scenery = scenery, Garden = Squad, Enemies = enemies, Lives = 40 };
            using var game = level.Start();
            level.Plant(game);
            game.ClickWhenReady("Fight");
            game.Run(10);
            album.Take(game, $"fight-{scenery.ToLowerInvariant()}", "Lives");
            game.Run(3);
            album.Take(game, $"fight-{scenery.ToLowerInvariant()}-later", "Lives");
        }
    }

    private static void Winning(Album album)
    {
        var level = new StagedLevel { Lives = 99 };
        using var game = level.Start();
        level.Plant(game);
        game.ClickWhenReady("Fight");
        game.RunUntil(() => game.Resolve<WaveManager>().CurrentWaveIndex > 0, Player.Patience);
        game.Run(0.5f);
        album.Take(game, "hand-over", "Wave Bar");

        new IdlePlayer(game).PlayLevel();
        game.Run(1);
        album.Take(game, "finish", "Finish Panel");
        game.ClickWhenReady("Next");
        game.RunUntil(() => game.IsShown("Level Up") || game.State == GameState.Playing);
        game.Run(0.9f);
        album.Take(game, "next-level", "Game Panel");
    }

    private static void Losing(Album album)
    {
        using var game = new StagedLevel { Garden = "- - - - - - - *", Enemies = Mob, Lives = 2 }.Start();
        game.ClickWhenReady("Fight");
        game.RunUntil(() => game.State == GameState.Fail, Player.Patience);
        game.Run(1);
        album.Take(game, "fail", "Fail Panel");
    }
}
