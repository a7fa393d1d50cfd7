/*
 * Tests the seven-day reward calendar in the shop: which tile pays, when the next is ready and
 * when the shop button shows its dot. TestGame.WithShop can alter the stored day and claim time
 * before the start, and the tests then click tiles or move the fake clock. The stored day is the
 * next tile to claim, so 8 means that the calendar is finished.
 */
using QHelper.Meta;
using QHelper.Services;
using QHelper.Storage;

namespace QHelper.Tests;

public class DailyRewardTests
{
    private static readonly TimeSpan Day = TimeSpan.FromDays(1);

    [Fact]
    public void Only_the_ready_tile_pays_and_then_the_next_counts_down_and_the_dot_goes()
    {
        using var game = TestGame.WithShop();
        var wallet = game.Resolve<CurrencyManager>();
        var expected = wallet.Get(CurrencyType.Money) + game.Resolve<DailyRewardsManager>().GetReward(1).GetAmount();
        Assert.True(game.IsShown("Shop Button/Dot"));
        game.OpenShop();

        // Tile 3 is not due yet, the second press on 1 comes after its payment and 2 has to wait a
        // day, so four clicks make a single payment.
        foreach (var day in new[] { 3, 1, 1, 2 })
            game.Click($"Calendar/Day {day}");
        game.Run(1.5f);

        Assert.Equal((2, expected), (game.Saved.dailyRewards.currentDay, wallet.Get(CurrencyType.Money)));
        Assert.Equal($"{expected}", game.Text("Coins Page/Wallet/Amount"));
        Assert.True(game.IsShown("Calendar/Day 1/Check"));
        Assert.StartsWith("23:59:5", game.Text("Calendar/Day 2/Countdown"));
        game.CloseShop();
        Assert.False(game.IsShown("Shop Button/Dot"));
    }

    [Fact]
    public void A_countdown_that_runs_ahead_of_the_clock_waits_at_zero_until_the_reward_is_ready()
    {
        // Puts the claim 30 seconds short of a day ago, which leaves 30 seconds to wait.
        using var game = TestGame.WithShop(data => data.dailyRewards.claimedAt = Time.LocalNow.AddSeconds(30) - Day);
        game.OpenShop();

        // Speeds up the countdown but not the clock that decides readiness, so the text reaches
        // zero while the click below must still pay nothing.
        Time.Scale = 20;
        game.Run(2);
        game.Click("Calendar/Day 1");
        Assert.Equal("00:00:00", game.Text("Calendar/Day 1/Countdown"));

        game.Machine.Clock.Advance(TimeSpan.FromSeconds(30));
        game.Step();
        game.Click("Calendar/Day 1");
        Assert.Equal(2, game.Saved.dailyRewards.currentDay);
    }

    /// <summary>
    /// An unfinished calendar waits for its player: day 4 is still day 4 after 200 hours. A
    /// finished one restarts at day 1 after 24 hours but not after 23, and counts far outside the
    /// calendar end up at day 1 as well.
    /// </summary>
    [Theory]
    [InlineData(4, 200, 4, true)]
    [InlineData(4, 23, 4, false)]
    [InlineData(8, 23, 8, false)]
    [InlineData(8, 24, 1, true)]
    [InlineData(int.MaxValue, 24, 1, true)]
    [InlineData(int.MinValue, 24, 1, true)]
    public void A_start_keeps_the_stored_day_unless_a_finished_calendar_is_a_day_old(
        int stored, int hoursSinceClaim, int day, bool isReady)
    {
        using var game = TestGame.WithShop(data =>
        {
            data.dailyRewards.currentDay = stored;
            data.dailyRewards.claimedAt = Time.LocalNow.AddHours(-hoursSinceClaim);
        });

        game.OpenShop();

        // The tiles before the current day carry a check: three for day 4, seven for day 8, none
        // for day 1.
        Assert.Equal(day - 1, game.FindAll("Calendar/Check").Count());
        Assert.Equal((isReady, isReady), (game.IsShown($"Day {day}/Ready"), game.IsShown("Shop Button/Dot")));
    }

    [Fact]
    public void A_finished_calendar_keeps_the_dot_off_for_the_rest_of_the_run()
    {
        using var game = TestGame.WithShop(data => data.dailyRewards.currentDay = 7);
        game.OpenShop();
        game.Click("Calendar/Day 7");

        // Two days make a reward ready again, but the stored day stays at 8 because a finished
        // calendar begins anew at a start, so the dot must not call the player to the shop.
        game.Machine.Clock.Advance(2 * Day);
        game.CloseShop();

        Assert.True(game.Resolve<DailyRewardsManager>().IsRewardReady);
        Assert.Equal((8, false), (game.Saved.dailyRewards.currentDay, game.IsShown("Shop Button/Dot")));
    }
}
