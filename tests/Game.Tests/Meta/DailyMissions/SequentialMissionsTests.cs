/*
 * Plays the sequential variant, in which one mission at a time gains progress and has to be
 * claimed before the next begins. The tests report progress, press the claim button of the panel
 * and read its text, its arrow and the save. The known day asks for 50 coins, then 100 coins, then
 * 2 advertisements.
 */
using QHelper.Storage;
using static QHelper.Meta.DailyMissionsOperationType;
using static QHelper.Tests.MissionsGame;

namespace QHelper.Tests;

public sealed class SequentialMissionsTests
{
    private const string Claim = "Mission Panel/Claim";
    private const string Arrow = "Mission Panel/ArrowUp";

    [Fact]
    public void Only_the_current_mission_counts_and_it_cannot_be_claimed_early()
    {
        using var game = Start(Sequential);

        game.Report(Ads, 2);
        game.Report(Coins, 40);
        game.Click(Claim);
        Assert.EndsWith("40/50", game.Text("Mission Panel/Mission"));

        // Added to the 40 already there, this would overflow a plain int sum; the bar must still
        // end at its goal.
        game.Report(Coins, int.MaxValue);
        Assert.EndsWith("50/50", game.Text("Mission Panel/Mission"));

        game.Click(Claim);
        Assert.Equal("Daily 2/3", game.Text("Mission Panel/Position"));
        // The line break in front matters: without it, progress carried over as 50/100 would also
        // match.
        Assert.EndsWith("\n0/100", game.Text("Mission Panel/Mission"));
    }

    [Fact]
    public void The_arrow_bounces_at_the_first_finished_mission_only()
    {
        using var game = Start(Sequential);
        Assert.False(game.IsShown(Arrow));

        game.Report(Coins, 50);
        game.Run(0.25f);
        // Arrives in mid-bounce and must not restart it: about 0.47 seconds after the start the
        // arrow is at -50, while a fresh bounce would be only 0.22 seconds old.
        game.Report(Coins, 1);
        game.Run(0.22f);
        Assert.Equal(-50, ((Widget)game.Find(Arrow)).AnchoredPosition.Y, tolerance: 0.5f);

        game.Click(Claim);
        game.Report(Coins, 100);
        Assert.False(game.IsShown(Arrow));
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(25, true)]
    public void The_panel_leaves_with_the_last_claim_until_the_next_day(int hoursAway, bool isBack)
    {
        using var machine = new FakeMachine();
        using (var game = Start(Sequential, machine))
        {
            var before = game.Held(CurrencyType.Money);
            foreach (var type in new[] { Coins, Coins, Ads })
            {
                // 100 meets each of the three goals, so one amount finishes whichever mission is
                // current.
                game.Report(type, 100);
                game.Click(Claim);
            }

            game.Report(Coins, 1);
            Assert.False(game.IsShown("Mission Panel"));
            // 12.5 + 20 + 30 = 62.5, the three mission rewards without the reward of the day.
            Assert.Equal(before + 62.5f, ServicesGame.SavedDocument().currency.Get(CurrencyType.Money).amount);
        }

        machine.Clock.Advance(TimeSpan.FromHours(hoursAway));
        using var again = Start(Sequential, machine);
        Assert.Equal(isBack, again.IsShown("Mission Panel"));
    }
}
