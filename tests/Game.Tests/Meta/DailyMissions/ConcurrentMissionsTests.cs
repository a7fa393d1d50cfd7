/*
 * Plays the concurrent variant of the daily missions, in which the missions of a day gain progress
 * side by side. Each test starts a game through MissionsGame, reports progress or triggers the
 * gameplay that earns it, then compares the widgets with the saved document. The first known day
 * holds coin goals of 50 and 100 and an advertisement goal of 2, and the bars are read in that
 * order. Claims go through the buttons, or straight to the manager where a test must get past a
 * button.
 */
using QHelper.Gameplay;
using QHelper.Meta;
using QHelper.Services;
using QHelper.Storage;
using static QHelper.Meta.DailyMissionsOperationType;
using static QHelper.Tests.MissionsGame;

namespace QHelper.Tests;

public sealed class ConcurrentMissionsTests
{
    [Fact]
    public void Progress_goes_to_every_unfinished_mission_of_its_type()
    {
        using var game = Start(Concurrent);
        game.Report(Coins, 30);
        game.OpenMissions();
        Assert.Equal(["30/50", "30/100", "0/2"], Bars(game));

        game.Report(Coins, 80);
        game.Report(Coins, 5);

        // 30 + 80 = 110 finishes both coin missions, so the later 5 reaches neither: the save
        // stays at 110 while each bar is capped at its goal.
        Assert.Equal(["50/50", "100/100", "0/2"], Bars(game));
        var saved = ServicesGame.SavedDocument().dailyMissions.concurrent.missions;
        Assert.Equal([110, 110, 0], saved.Select(mission => mission.progress));
        Assert.Equal(("2/3", "12"), (game.Text("Day Reward/Progress"), game.Text("Mission 1/Reward")));
        Assert.False(game.IsShown("Mission 4"));
    }

    [Fact]
    public void A_finished_mission_lights_the_dot_and_is_paid_once()
    {
        using var game = Start(Concurrent);
        var before = game.Held(CurrencyType.Money);
        game.Report(Coins, 49);
        Assert.False(game.IsShown("Missions Button/Dot"));
        game.Report(Coins, 1);
        Assert.True(game.IsShown("Missions Button/Dot"));

        game.OpenMissions();
        Assert.False(game.CanClick("Mission 2/Claim") || game.CanClick("Day Reward/Claim"));
        game.Click("Mission 1/Claim");
        // Starts as null because Assert.False also fails on null, so a callback that is never
        // called can't pass for a refusal.
        bool? isPaidAgain = null;
        game.Resolve<ConcurrentDailyMissionsManager>().Claim(Coins, 50, (isPaid, _) => isPaidAgain = isPaid);

        Assert.False(isPaidAgain);
        // 12.5 is the reward of the 50 coin mission, added once although two claims were made.
        Assert.Equal(before + 12.5f, ServicesGame.SavedDocument().currency.Get(CurrencyType.Money).amount);
        Assert.Equal($"{before + 12.5f}", game.Text("Missions/Wallet"));
        Assert.True(game.IsShown("Mission 1/Claimed"));
        Assert.False(game.IsShown("Missions Button/Dot"));
    }

    [Fact]
    public void The_day_reward_needs_no_mission_claimed_and_stays_claimed_after_a_restart()
    {
        // Both games share this machine, which has to outlive the first one for the second to find
        // its save.
        using var machine = new FakeMachine();
        using (var game = Start(Concurrent, machine))
        {
            var before = game.Held(CurrencyType.Money);
            // 100 coins meet the goals of 50 and 100 together, and two advertisements finish the
            // third mission, so the day is complete with no mission claimed.
            game.Report(Coins, 100);
            game.Report(Ads, 2);
            game.OpenMissions();
            game.Click("Day Reward/Claim");
            game.Resolve<ConcurrentDailyMissionsManager>().ClaimDay();
            Assert.Equal(before + 150, game.Held(CurrencyType.Money));
        }

        using var again = Start(Concurrent, machine);
        again.OpenMissions();
        Assert.True(again.IsShown("Day Reward/Claimed") && again.CanClick("Mission 3/Claim"));
    }

    [Fact]
    public void Nothing_is_paid_once_the_save_is_cleared_and_the_missions_have_not_started_again()
    {
        using var game = Start(Concurrent);
        var manager = game.Resolve<ConcurrentDailyMissionsManager>();
        game.Report(Coins, 100);

        game.Resolve<IStorage>().Clear();
        // The 100 coins had made this mission claimable, so a payment here would come from
        // progress that the clear has wiped.
        manager.Claim(Coins, 50);
        manager.ClaimDay();
        game.Step();

        Assert.Equal(0, game.Held(CurrencyType.Money));
        Assert.False(game.IsShown("Missions Button"));
    }

    [Fact]
    public void The_countdown_stops_at_zero_and_the_day_stays_while_the_game_runs()
    {
        using var game = Start(Concurrent);
        game.OpenMissions();
        Assert.StartsWith("23:59:5", game.Text("Missions/Time Left"));

        // 30 hours are more than the day has left, yet the day number stays 0: a step alone
        // doesn't move the day on.
        game.Machine.Clock.Advance(TimeSpan.FromHours(30));
        game.Step();

        Assert.Equal(("00:00:00", 0), (game.Text("Missions/Time Left"), game.Saved.dailyMissions.currentDay));
    }

    [Fact]
    public void Each_arriving_coin_counts_once_and_the_starting_money_not_at_all()
    {
        // With a doubled income, counting money instead of coins would show 14 rather than 7.
        using var game = Start(Concurrent, save: data => data.currency.incomeMultiplier = 2);

        game.Resolve<CoinTransitionController>().CoinEffectPlayEmit(Vector3.Zero, 7);
        game.Run(4);

        game.OpenMissions();
        Assert.Equal(["7/50", "7/100", "0/2"], Bars(game));
    }

    [Fact]
    public void Rewarded_requests_count_whether_a_ticket_or_an_advertisement_earns_them()
    {
        // The single ticket can serve just one of the two requests, so the other has to be earned
        // by an advertisement.
        using var game = Start(Concurrent, save: data => data.currency.Set(CurrencyType.SkipIts, 1));

        for (var i = 0; i < 2; i++)
            game.Resolve<Advertisement>().ShowRewarded(null, "test", "");

        game.OpenMissions();
        Assert.Equal(["0/50", "0/100", "2/2"], Bars(game));
    }

    private static string[] Bars(TestGame game) => game.Texts("Missions/Rows/Progress");
}
