/*
 * Walks the game to its popups and pages, and has an album photograph them. Each tour starts games
 * of its own from the shared staged level, with the save edited so that the wanted state is there
 * at once, and disposes them when done. Its steps depend on their order, since each click starts
 * from the screen that the last one left. When a subject is missing, the album throws, and the
 * rest of that tour is skipped.
 */
using QHelper.Meta;
using QHelper.Storage;

namespace QHelper.Playtest;

/// <summary>The ways to every popup and page around the level, as a newcomer and as a veteran sees them.</summary>
public static class MetaTours
{
    /// <summary>
    /// With nothing to buy, planting is needless: the sprinkler goes to cell 7, the middle of the 3
    /// by 5 board, and the starting money is exactly Change.
    /// </summary>
    private static readonly StagedLevel Level = new() { Garden = "- - - - - - - *" };

    public static IEnumerable<Action<Album>> All =>
        [Shop, Missions, SequentialMissions, BattlePass, Heroes, LevelUp, Offer, LongestValues];

    private static void Shop(Album album)
    {
        // The saved day has to match the "Day 4" button that is pressed below.
        using var game = Level.Start(save => save.dailyRewards.currentDay = 4);
        album.TakeAfter(game, "Shop Button", "shop-coins", "Coins Page");
        album.TakeAfter(game, "Day 4", "shop-coins-paying", "Countdown");
        game.Run(2);
        album.Take(game, "shop-coins-claimed", "Countdown");
        album.TakeAfter(game, "Bundles Tab", "shop-bundles", "Bundles Page");
        game.ClickWhenReady("StarterPack/Claim");
        game.Run(3);
        album.Take(game, "shop-bundles-claimed", "StarterPack/Claimed");
        ScrollToEnd(game, "Bundles Page");
        album.Take(game, "shop-bundles-end", "Bundles Page");
        album.TakeAfter(game, "Tickets Tab", "shop-tickets", "Tickets Page");
        album.TakeAfter(game, "Toys Tab", "shop-toys-1", "Toys Page");
        album.TakeAfter(game, "Button Streamers", "shop-toys-2", "Bamboo");
        album.TakeAfter(game, "Button Drenchers", "shop-toys-3", "Toys Page");
    }

    private static void Missions(Album album)
    {
        // The inner block disposes this game before the next one starts. Here the first mission is
        // done and the others stand at 0.4 of their goals; in the second game all are complete,
        // for the day's reward.
        using (var begun = Level.Start(Saves.MissionsAt(0.4f)))
        {
            album.TakeAfter(begun, "Missions Button", "missions", "Mission 1");
            album.TakeAfter(begun, "Mission 1/Claim", "missions-claimed", "Mission 1/Claimed");
        }

        using var done = Level.Start(Saves.MissionsAt(1));
        album.TakeAfter(done, "Missions Button", "missions-complete", "Day Reward/Claim");
    }

    private static void SequentialMissions(Album album)
    {
        foreach (var (name, progress) in new[] { ("mission-panel", 20), ("mission-panel-ready", 9999) })
        {
            // Joined edits run from left to right, so the progress is set after the missions are
            // filled in. The last argument ignores the content library and sets the variant on the
            // installer instead.
            using var game = Level.Start(
                Saves.MissionsAt(0) + (save => save.dailyMissions.sequential.currentProgress = progress)
                    + Saves.WithTimedRewards,
                _ => DailyMissionsInstaller.Load().Choose(DailyMissionsOperationType.Sequential));
            album.Take(game, name, "Mission Panel");
        }
    }

    private static void BattlePass(Album album)
    {
        using var game = Level.Start(save => save.currency.Set(CurrencyType.BattlePassKey, 14));
        album.TakeAfter(game, "Battle Pass Button", "pass", "Row/Ready");
        // ElementAt counts from zero, so this clicks the third paid reward.
        game.Click(game.FindAll("Row/Paid").ElementAt(2));
        game.Run(0.4f);
        album.Take(game, "pass-tooltip", "Tooltip");
        album.TakeAfter(game, "Row/Free", "pass-rewards", "Battle Pass Rewards");
        album.TakeAfter(game, "Battle Pass Rewards/Continue", "pass-claimed", "Row/Claimed");
        ScrollToEnd(game, "Ladder");
        album.Take(game, "pass-end", "Battle Pass");
    }

    private static void Heroes(Album album)
    {
        using var game = Level.Start(save => save.currency.Set(CurrencyType.Money, 150));
        album.TakeAfter(game, "Heroes Button", "heroes", "Heroes/Locked");
        album.TakeAfter(game, "Apple/Upgrade", "heroes-upgraded", "Heroes");
    }

    private static void LevelUp(Album album)
    {
        using var game = Level.Start(
            save => (save.accountLevel.currentLevel, save.accountLevel.experienceToAdd) = (4, 260));
        // No button is pressed to open this popup; the experience staged in the save brings it up,
        // so the tour waits until it can be answered.
        game.RunUntil(() => game.CanClick("Level Up/Continue"));
        game.Run(1);
        album.Take(game, "level-up", "Level Up");
    }

    private static void Offer(Album album)
    {
        foreach (var (name, tickets) in new[] { ("offer", 0), ("offer-with-ticket", 2) })
        {
            // The staged game starts at level 2, so the offer's first level is lowered or raised
            // to 2 to make it appear there.
            using var game = Level.Start(
                save => save.currency.Set(CurrencyType.SkipIts, tickets),
                content => content.Load<RewardedOfferSettings>("Settings/Offers").popupOfferStartLevel = 2);
            game.RunUntil(() => game.CanClick("Offer/No Thanks"));
            game.Run(1);
            album.Take(game, name, "Offer");
            // Only the run with tickets can go on to take the offer, so the two runs give three
            // pictures.
            if (tickets > 0)
                album.TakeAfter(game, "Offer/Take", "toast", "Toast");
        }
    }

    private static void LongestValues(Album album)
    {
        // The copy leaves the shared level unchanged for the other tours. As nothing is bought,
        // the player starts with all 888,000.
        using var game = (Level with { Change = 888_000 }).Start(Saves.Veteran + Saves.WithTimedRewards);
        album.Take(game, "longest-build-with-chips", "Chip");
        foreach (var popup in new[] { "Shop", "Missions", "Battle Pass", "Heroes" })
        {
            // One name serves as button, subject and file name: "Battle Pass" gives
            // "longest-battle-pass". Each popup is closed again before the next button is pressed.
            album.TakeAfter(game, $"{popup} Button", $"longest-{popup.ToLowerInvariant().Replace(' ', '-')}", popup);
            game.ClickWhenReady($"{popup}/Close");
        }
    }

    private static void ScrollToEnd(GameRun game, string list)
    {
        // The wheel acts at the pointer, so it is turned over the list itself. The run afterwards
        // gives the scrolling time to settle before a picture.
        game.TurnWheel(GameDriver.ScreenPoint(game.Find(list)), -200);
        game.Run(1.5f);
    }
}
