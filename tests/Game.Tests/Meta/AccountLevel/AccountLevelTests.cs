/*
 * Plays the real game through the account level feature: winning levels fills a bar, queued
 * experience is poured into account levels, and a popup pays for each one. Some cases start the
 * game directly, the rest through the private Start, which plants account values in a game on
 * level 2. A case acts, lets game time pass with Run, RunUntil or DismissPopups, then reads the
 * screen, the live account or the saved document.
 */
using QHelper.Core;
using QHelper.Gameplay;
using QHelper.Meta;
using QHelper.Services;

namespace QHelper.Tests;

public sealed class AccountLevelTests
{
    [Fact]
    public void Finished_levels_fill_the_bar_when_the_next_begins_and_failed_ones_do_not()
    {
        using var game = TestGame.Start(TestGame.AtLevel(2));
        var fill = game.Find<Image>("Experience/Fill");

        game.Resolve<GameManager>().FailLevel();
        game.ClickWhenReady("Fail Panel/Retry");
        game.Run(1);
        // A failed level adds nothing, while the win below fills half the bar and a second win
        // completes it.
        Assert.Equal(0, fill.FillAmount);

        game.SkipLevel();
        game.Run(1);
        Assert.Equal(0.5f, fill.FillAmount);

        game.SkipLevel();
        game.RunUntil(() => game.CanClick("Level Up/Continue"));
        Assert.Equal(("2", "2"), (game.Text("Account Level/Number"), game.Text("Level Up/Number")));
        Assert.Equal(["50", "5"], game.Texts("Level Up/Amount"));

        game.DismissPopups();
        Assert.Equal(0, fill.FillAmount);
    }

    /// <summary>
    /// Levels 1 and 2 take 100 experience each, so 250 ends at level 3 with 50 left, paying 50 and
    /// then 75 coins.
    /// </summary>
    [Theory]
    [InlineData(1, 99, 1, 99, 0)]
    [InlineData(1, 100, 2, 0, 50)]
    [InlineData(1, 250, 3, 50, 50 + 75)]
    [InlineData(20, 1001, 22, 1, 500 + 500)]
    public void A_queue_is_poured_level_by_level_and_each_is_paid_once(
        int from, int amount, int level, int experience, int coins)
    {
        using var game = Start(from);
        var account = game.Resolve<AccountLevelManager>();
        var (before, completions) = (game.Wallet, 0);
        List<int> announced = [];
        // Subscribing has to come before AddExperience, or the first announcements could be
        // missed.
        game.Resolve<SignalBus>().Subscribe<AccountLevelUpSignal>(signal => announced.Add(signal.level));

        account.AddExperience(amount, check: true, () => completions++);
        game.DismissPopups();

        Assert.Equal((level, experience, 1), (account.CurrentLevel, account.CurrentExperience, completions));
        Assert.Equal(coins, game.Wallet - before);
        // From level 1 to 3 this range is 2, 3; without a level-up it is empty, so no report may
        // exist either.
        Assert.Equal(Enumerable.Range(from + 1, level - from), announced);
        Assert.Equal(
            announced.Select(reached => $"custom {{'name':'account_level_up','value':{{'level':'{reached}'}}}}"),
            game.Reports(EventService.Name).Where(report => report.Contains("account_level_up")));
    }

    [Fact]
    public void A_level_is_saved_before_it_is_celebrated_and_continue_waits_for_the_rewards()
    {
        using var game = Start(level: 1);

        // Of the 130, 100 buys level 2 and 30 stays queued. No time runs before the save is read,
        // so saving can't depend on the popup.
        game.Resolve<AccountLevelManager>().AddExperience(130, check: true);

        var saved = ServicesGame.SavedDocument().accountLevel;
        Assert.Equal((2, 0, 30), (saved.currentLevel, saved.currentExperience, saved.experienceToAdd));
        Assert.InRange(game.RunUntil(() => game.IsShown("Level Up")), 0.59f, 0.66f);
        Assert.InRange(game.RunUntil(() => game.CanClick("Level Up/Continue")), 1.09f, 1.16f);
    }

    [Fact]
    public void A_level_that_begins_during_a_celebration_does_not_swallow_the_next_popup()
    {
        // The 200 queued pays for two levels, so a second popup is still due when the state
        // changes under the first.
        using var game = Start(level: 1, queued: 200);
        game.RunUntil(() => game.IsShown("Level Up"));

        game.Resolve<GameManager>().ChangeState(GameState.StandBy);
        game.Run(2);

        Assert.Equal("2", game.Text("Level Up/Number"));
        game.DismissPopups();
        Assert.Equal("3", game.Text("Account Level/Number"));
    }

    [Fact]
    public void No_level_up_covers_the_first_level()
    {
        using var game = TestGame.Start(data => data.accountLevel.experienceToAdd = 100);

        game.Run(2);

        Assert.False(game.IsShown("Level Up"));
    }

    /// <summary>
    /// Adding to int.MaxValue would wrap a plain int, and pouring level by level still has to end.
    /// </summary>
    [Theory]
    [InlineData(int.MinValue, int.MinValue, int.MaxValue, 6)]
    [InlineData(int.MaxValue, int.MaxValue, 1, 1_000_001)]
    public void A_damaged_save_comes_to_rest(int level, int experience, int queued, int expected)
    {
        using var game = Start(level, experience, queued);

        game.DismissPopups();

        Assert.Equal(expected, game.Saved.accountLevel.currentLevel);
    }

    private static TestGame Start(int level, int experience = 0, int queued = 0) => TestGame.Start(data =>
    {
        TestGame.AtLevel(2)(data);
        data.accountLevel = new() { currentLevel = level, currentExperience = experience, experienceToAdd = queued };
    });
}
