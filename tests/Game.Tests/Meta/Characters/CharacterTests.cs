/*
 * Tests the heroes panel and the manager behind it: what a new player sees, paying for upgrades,
 * the dot on the entry button and damaged levels. WithWallet starts a game on level 2 with a set
 * amount of money, and each case then opens the panel and clicks Upgrade. Results are read from
 * labels, the wallet and the saved characters.
 */
using QHelper.Meta;
using QHelper.Services;
using QHelper.Storage;

namespace QHelper.Tests;

public sealed class CharacterTests
{
    private const string Apple = "Characters/Apple";

    [Fact]
    public void A_new_player_has_only_the_first_hero()
    {
        using var game = TestGame.Start(TestGame.AtLevel(2));

        game.Open("Heroes Button");

        Assert.Equal("Lv 1", game.Text($"{Apple}/Level"));
        Assert.Equal(("30", "35"), (game.Text($"{Apple}/Health/Current"), game.Text($"{Apple}/Health/Next")));
        Assert.Equal(("10", "12"), (game.Text($"{Apple}/Attack/Current"), game.Text($"{Apple}/Attack/Next")));
        // Each locked hero lacks an upgrade button, so four locks leave just one.
        Assert.Equal(4, game.FindAll("Characters/Locked").Count());
        Assert.Single(game.FindAll("Characters/Upgrade"));
        Assert.False(game.IsShown("Characters/Grape/Health/Next"));
    }

    [Fact]
    public void Exactly_the_cost_buys_a_level_that_is_saved_and_greys_every_button()
    {
        using var game = WithWallet(100);
        // A second unlocked hero is needed to show that spending on one greys the other's button
        // as well.
        game.Resolve<CharacterManager>().Unlock(CharacterType.Character2);
        game.Open("Heroes Button");
        Assert.False(IsGrey(game, "Characters/Grape"));

        game.Click($"{Apple}/Upgrade");
        game.Run(0.5f);

        // The first upgrade costs exactly 100, and the next costs 125, which an empty wallet can't
        // meet.
        Assert.Equal(("Lv 2", "125"), (game.Text($"{Apple}/Level"), game.Text($"{Apple}/Cost")));
        Assert.Equal("0", game.Text("Heroes/Wallet"));
        Assert.True(IsGrey(game, Apple) && IsGrey(game, "Characters/Grape"));
        Assert.Equal(2, ServicesGame.SavedDocument().characters.Get(CharacterType.Character1).level);
    }

    [Fact]
    public void An_upgrade_that_the_wallet_cannot_pay_is_refused()
    {
        // One short of the cost, so nothing may be taken.
        using var game = WithWallet(99);
        game.Open("Heroes Button");

        game.Click($"{Apple}/Upgrade");

        Assert.Equal(("Not enough currency", "Lv 1"), (Toast.Latest, game.Text($"{Apple}/Level")));
        Assert.Equal(99, game.Wallet);
    }

    [Fact]
    public void The_dot_lights_when_earnings_reach_the_cost_and_goes_out_after_the_upgrade()
    {
        using var game = WithWallet(0);
        var dot = game.Find<Image>("Heroes Button/Dot");
        var wallet = game.Resolve<CurrencyManager>();

        wallet.AddForLevel(CurrencyType.Money, 99);
        Assert.False(dot.IsEnabled);
        // The two amounts add up to 200. The upgrade takes 100, and the 100 left is below the next
        // cost of 125.
        wallet.AddForLevel(CurrencyType.Money, 101);
        Assert.True(dot.IsEnabled);

        // What is left would pay for a locked hero, which does not count.
        game.Open("Heroes Button");
        game.Click($"{Apple}/Upgrade");
        game.Click("Heroes/Close");
        game.Run(0.5f);
        Assert.False(dot.IsEnabled);
    }

    /// <summary>
    /// A level below the range counts as 1 and goes up to 2; the highest int stays where it is
    /// instead of wrapping to a negative.
    /// </summary>
    [Theory]
    [InlineData(int.MinValue, 2)]
    [InlineData(int.MaxValue, int.MaxValue)]
    public void A_damaged_level_can_still_be_shown_and_upgraded(int stored, int expected)
    {
        using var game = WithWallet(0);
        game.Resolve<CharacterManager>().SetCharacterLevel(CharacterType.Character1, stored);
        // Unlimited money takes the price out of the test, whatever the damaged level would cost.
        game.Resolve<CurrencyManager>().SetUnlimited(CurrencyType.Money, true);
        game.Open("Heroes Button");

        game.Click($"{Apple}/Upgrade");

        Assert.Equal(expected, game.Saved.characters.Get(CharacterType.Character1).level);
    }

    /// <summary>
    /// The caller owns the returned game and must dispose of it.
    /// </summary>
    private static TestGame WithWallet(float money)
    {
        var game = TestGame.Start(TestGame.AtLevel(2));
        game.Resolve<CurrencyManager>().Save(CurrencyType.Money, money);
        return game;
    }

    private static bool IsGrey(TestGame game, string hero) => game.Find($"{hero}/Upgrade").Get<Greyscale>()!.IsEnabled;
}
