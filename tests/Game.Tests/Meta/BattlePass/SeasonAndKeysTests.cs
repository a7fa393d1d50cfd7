/*
 * Covers the season clock of the battle pass and the keys shown on its entry button. Season cases
 * move the stored start date and compare the time left on screen with the saved date. Key cases
 * win or fail a level and watch the button, whose text lags behind the real key count while it
 * counts up.
 */
using System.Globalization;
using QHelper.Core;
using QHelper.Gameplay;
using QHelper.Meta;
using QHelper.Services;
using static QHelper.Tests.PassPlayer;

namespace QHelper.Tests;

public sealed class SeasonAndKeysTests
{
    /// <summary>
    /// A season lasts 30 days. An age of 29 days 22:30 leaves an hour and a half and is kept; one
    /// second past 29 days 23 hours leaves under an hour, so a new one starts. A start two days
    /// ahead is kept and reads 32 days.
    /// </summary>
    [Theory]
    [InlineData(null, "29d 23h", true)]
    [InlineData("29.22:30:00", "0d 1h", false)]
    [InlineData("29.23:00:01", "29d 23h", true)]
    [InlineData("45.00:00:00", "29d 23h", true)]
    [InlineData("-2.00:30:00", "32d 0h", false)]
    public void A_season_starts_when_there_is_none_or_less_than_an_hour_is_left(string? age, string left, bool isNew)
    {
        using var game = Start(keys: 7, save: pass => pass.currentProgressStepIndex = 3);
        var now = Time.LocalNow;
        if (age is not null)
            game.Saved.battlePass.startDate = now - TimeSpan.Parse(age, CultureInfo.InvariantCulture);

        game.OpenPass();

        Assert.Equal(left, game.Text("Battle Pass/Season"));
        Assert.Equal(isNew, (ServicesGame.SavedDocument().battlePass.startDate - now).Duration().TotalSeconds < 1);
        // Stored index 3 still shows as step 4 with its keys, whether or not the season was
        // renewed.
        Assert.Equal(("4", "7/10"), (game.Text("Battle Pass/Step"), game.Text("Battle Pass/Keys")));
    }

    [Theory]
    [InlineData(1, SettingState.Enabled, false)]
    [InlineData(2, SettingState.Enabled, true)]
    [InlineData(2, SettingState.Disabled, false)]
    public void The_entry_button_shows_from_its_start_level_if_enabled(int level, SettingState state, bool shows)
    {
        using var game = TestGame.Start(
            TestGame.AtLevel(level), content => content.Load<SDKSettings>("Settings/Sdk").battlePass = state);

        Assert.Equal(shows, game.IsShown(EntryButton));
    }

    [Fact]
    public void The_keys_of_a_won_level_fly_to_the_button_which_then_counts_them_up()
    {
        using var game = TestGame.Start();

        game.SkipLevel();
        // All ten keys are owned at once, before the button has moved.
        Assert.Equal(10, game.Resolve<BattlePassManager>().GetBattlePassKeyCount());
        Assert.Equal("0/10", game.Text(EntryButton));

        game.RunUntil(() => game.Text(EntryButton) == "7/10");
        Assert.Equal(0.7f, game.Find<Image>($"{EntryButton}/Fill").FillAmount);
        game.Run(1);
        Assert.Equal("10/10", game.Text(EntryButton));
    }

    [Fact]
    public void A_failed_level_earns_no_keys()
    {
        using var game = Start(keys: 3);

        game.Resolve<GameManager>().FailLevel();
        game.Run(0.6f);
        game.Click("Retry");
        game.Run(3);

        Assert.Equal((GameState.Playing, "3/10"), (game.State, game.Text(EntryButton)));
    }

    [Fact]
    public void Keys_spent_while_the_button_counts_them_up_are_gone_from_it()
    {
        using var game = Start(keys: 0);
        game.SkipLevel();
        game.OpenPass();
        game.RunUntil(() => game.Text(EntryButton) != "0/10");

        // Spends the ten keys mid-count; the second that follows would reveal a count that carried
        // on.
        game.ClaimPassStep();
        game.Run(1);

        Assert.Equal("0/10", game.Text(EntryButton));
    }
}
