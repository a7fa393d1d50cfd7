/*
 * Covers the rewarded offers: when the popup and the two buttons are due, which offer each holds
 * and what taking it pays. The schedule tests use At to write a level into the save and question
 * the manager directly, with no level played. The others start the game at a suitable level, or
 * with a fake advertisement agent, and press the real widgets. Payments are measured as the
 * difference in coins before and after.
 */
using QHelper.Gameplay;
using QHelper.Meta;
using QHelper.Services;
using QHelper.Startup;
using QHelper.Storage;

namespace QHelper.Tests;

public sealed class OfferTests
{
    /// <summary>
    /// Counting starts at level 2: a frequency of 3 gives 2, 5 and 8, while 0 means the start level
    /// alone and must not end in a division by zero.
    /// </summary>
    [Theory]
    [InlineData(1, new[] { 2, 3, 4, 5, 6, 7, 8 })]
    [InlineData(3, new[] { 2, 5, 8 })]
    [InlineData(0, new[] { 2 })]
    public void The_popup_is_due_from_its_start_level_at_its_frequency(int frequency, int[] levels)
    {
        using var game = TestGame.Start();
        var settings = game.Resolve<RewardedOfferSettings>();
        (settings.popupOfferStartLevel, settings.popupOfferFrequency) = (2, frequency);

        Assert.Equal(levels, Enumerable.Range(1, 8).Where(level => At(game, level).IsPopupOfferReady()));
    }

    [Fact]
    public void The_buttons_take_their_offers_in_turn_from_their_start_levels()
    {
        using var game = TestGame.Start();
        // The offer changes every four levels from level 2: 2 and 5 lie in the first block, 6
        // opens the second, 17 closes the fourth and 18 is back at the first offer.
        int[] levels = [2, 5, 6, 17, 18];

        Assert.False(At(game, 1).IsInGameOfferAvailable() || At(game, 9).IsMainMenuOfferAvailable());
        Assert.True(At(game, 2).IsInGameOfferAvailable() && At(game, 10).IsMainMenuOfferAvailable());
        Assert.Equal(
            ["CoinPouch", "CoinPouch", "HarvestChest", "KeyRing", "CoinPouch"],
            levels.Select(level => At(game, level).GetInGameOffer().AssetName));
        Assert.Equal("SpareKeys", At(game, 11).GetMainMenuOffer().AssetName);
    }

    /// <summary>
    /// At level 11 both the popup and the button are due, so a missing one is down to the network
    /// or the switch.
    /// </summary>
    [Theory]
    [InlineData(true, SettingState.Enabled, true, true)]
    [InlineData(false, SettingState.Enabled, false, true)]
    [InlineData(true, SettingState.Disabled, false, false)]
    public void The_switch_stops_every_offer_and_a_lost_network_only_the_popup(
        bool isOnline, SettingState state, bool hasPopup, bool hasButton)
    {
        using var machine = new FakeMachine { IsNetworkReachable = isOnline };
        using var game = TestGame.Start(
            TestGame.AtLevel(11), content => content.Load<SDKSettings>("Settings/Sdk").rewardedOffers = state, machine);

        Assert.Equal((hasPopup, hasButton), (game.IsShown("Offer"), game.IsShown("Offer Button")));
        Assert.False(game.IsShown("Menu Offer Button"));
    }

    /// <summary>
    /// A watched advertisement pays and an abandoned one does not, but both use up the button. When
    /// none is ready, the player gets a toast and keeps the button for another try.
    /// </summary>
    [Theory]
    [InlineData(true, true, 20, "You got 20 coins for your wallet!")]
    [InlineData(true, false, 0, null)]
    [InlineData(false, true, 0, "Rewarded is not ready")]
    public void The_button_pays_only_for_a_watched_advertisement_and_stays_only_when_none_was_ready(
        bool isReady, bool succeeds, int coins, string? toast)
    {
        using var game = new GameDriver();
        var agent = new FakeAdAgent { IsReady = isReady, Succeeds = succeeds };
        game.Start(agent.In(SeedwallGame.Project()));
        game.Resolve<LevelManager>().EndlessLevelIndex = 2;
        // The level is changed after the start, so the button needs some frames to appear and
        // become clickable.
        game.RunUntil(() => game.CanClick("Offer Button") && game.IsShown("Game Panel"));
        var before = Coins(game);

        game.Click("Offer Button");

        Assert.Equal((coins, toast, !isReady), (Coins(game) - before, Toast.Latest, game.IsShown("Offer Button")));
    }

    [Fact]
    public void Taking_the_popup_offer_pays_once_and_the_next_showing_makes_another_with_its_whole_wait()
    {
        using var game = TestGame.Start(TestGame.AtLevel(11));
        List<RewardedOfferTypes> taken = [];
        game.Resolve<SignalBus>().Subscribe<RewardedOfferPanelClickedSignal>(s => taken.Add(s.rewardedOfferType));
        // The point is taken while the button is there, so the second press lands on the same spot
        // even after the first has taken the button away.
        var (before, take) = (Coins(game), GameDriver.ScreenPoint(game.Find("Offer/Take")));
        game.Run(1);

        game.Click("Offer/Take");
        game.Click(take);
        game.RunUntil(() => !game.IsShown("Offer"));

        Assert.Equal(40, Coins(game) - before);
        Assert.Equal([RewardedOfferTypes.DoubleIncome], taken);
        Assert.Single(game.Reports(EventService.Name), report => report.Contains("reward_offer_popup"));

        game.Resolve<OfferManager>().CheckOffers();
        Assert.Equal("Key Ring", game.Text("Offer/Ribbon"));
        // The new showing has to wait its full time before it can be declined, about 2.7 seconds,
        // though the popup before it had already been open for a while.
        Assert.InRange(game.RunUntil(() => game.CanClick("Offer/No Thanks")), 2.64f, 2.72f);
        game.Click("Offer/No Thanks");
        game.RunUntil(() => !game.IsShown("Offer"));
        // Still one entry: declining must not be signalled as taking.
        Assert.Single(taken);
    }

    [Fact]
    public void The_button_leaves_at_the_finish_and_returns_with_the_next_level()
    {
        using var game = TestGame.Start(TestGame.AtLevel(9));

        game.Resolve<GameManager>().FinishLevel();
        Assert.False(game.IsShown("Offer Button"));
        game.ClickWhenReady("Next");

        // Finishing level 9 leads to level 10, which opens a new block of four, so the button
        // comes back with a different offer.
        Assert.Equal("+2 keys", game.Text("Offer Button/Caption"));
    }

    [Fact]
    public void Every_offer_names_the_amount_that_it_pays()
    {
        using var game = GameDriver.Empty();

        Assert.All(game.Runtime.Content.All<RewardedOfferTypeSettings>(), offer =>
        {
            // The space after the amount keeps an offer of 2 from passing with a text that says
            // 20.
            Assert.StartsWith($"+{offer.reward.GetAmount()} ", offer.ButtonTitle);
            Assert.StartsWith($"{offer.reward.GetAmount()} ", offer.PanelRewardDescription);
        });
    }

    /// <summary>
    /// Writes to the running game's save and returns the same manager for any level, so ask it
    /// before the next call changes the level.
    /// </summary>
    private static RewardedOfferManager At(TestGame game, int level)
    {
        game.Saved.level.endlessLevelIndex = level;
        return game.Resolve<RewardedOfferManager>();
    }

    /// <summary>
    /// The cast drops fractions of a coin, which lets the tests compare whole numbers.
    /// </summary>
    private static int Coins(GameDriver game) => (int)game.Resolve<CurrencyManager>().Get(CurrencyType.Money);
}
