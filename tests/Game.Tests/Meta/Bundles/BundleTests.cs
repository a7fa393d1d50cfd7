/*
 * Tests the shop's bundle cards, from tapping Claim to the currencies paid, and the page that
 * scrolls them. Most cases open the shop and click as a player would; one fires the activation
 * signal straight at the game. Wallet reads three currencies in a fixed order, so balances before
 * and after can be compared one by one.
 */
using QHelper.Meta;
using QHelper.Storage;

namespace QHelper.Tests;

public class BundleTests
{
    [Fact]
    public void A_card_pays_what_it_lists_once_for_a_saved_game()
    {
        using var machine = new FakeMachine();
        using (var game = TestGame.WithShop(machine: machine))
        {
            game.OpenShop("Bundles");
            var before = Wallet(game);
            // The query is lazy, so the labels are parsed when the assertion below reads them.
            var listed = game.FindAll("StarterPack/Description")
                .Select(row => float.Parse(row.Get<Label>()!.Text, null));
            // The point is taken before the first tap, so the second tap hits the same spot even
            // if the button has gone, and must not pay again.
            var place = GameDriver.ScreenPoint(game.Find("StarterPack/Claim"));

            game.Click(place);
            game.Click(place);

            Assert.Equal(listed, Wallet(game).Zip(before, (now, then) => now - then));
            Assert.Equal(
                ["Icons/Coin", "Icons/Key", "Icons/Ticket"],
                game.Find("Bursts").GetAllInChildren<ParticleEmitter>()
                    .Where(burst => burst.ParticleCount > 0).Select(burst => burst.Sprite!.Name));
        }

        // The same machine keeps the save, so the claimed card stays claimed while another is
        // still on offer.
        using var restarted = TestGame.Start(machine: machine);
        restarted.OpenShop("Bundles");
        Assert.False(restarted.IsShown("StarterPack/Claim"));
        Assert.True(restarted.CanClick("RealDeal/Claim"));
    }

    [Fact]
    public void The_last_card_is_reached_by_the_wheel_and_describes_a_reward_without_an_amount()
    {
        using var game = TestGame.WithShop();
        game.OpenShop("Bundles");

        game.TurnWheel(GameDriver.ScreenPoint(game.Find("Bundles Page")), -10);
        game.Click("ByeByeAds/Claim");

        Assert.True(game.Saved.advertisement.isNoAdsPurchased);
        Assert.Equal("Switches ad breaks off for good.", game.Text("ByeByeAds/Description"));
    }

    [Fact]
    public void The_page_scrolls_itself_from_the_end_at_every_showing_and_only_then_takes_the_wheel()
    {
        using var game = TestGame.WithShop();
        game.OpenShop();

        for (var showing = 0; showing < 2; showing++)
        {
            // Leaving for another tab makes each return a fresh showing, and the loop proves that
            // the scroll repeats.
            game.Click("Tickets Tab");
            game.Click("Bundles Tab");
            var list = game.Find<ScrollView>("Bundles Page");
            Assert.InRange(list.NormalizedPosition.Y, -0.01f, 0.2f);
            Assert.False(list.IsEnabled);
        }

        // Half a second is enough for the list to reach its top and accept input again.
        game.Run(0.5f);
        var scroll = game.Find<ScrollView>("Bundles Page");
        Assert.Equal((0, true), (scroll.Content.AnchoredPosition.Y, scroll.IsEnabled));
    }

    /// <summary>
    /// Type 99 still gets a bundle object, but with no rewards, so its amount is 0 and the balance
    /// stays put. Both signals pay, because the limit of one claim does not apply at this level.
    /// </summary>
    [Theory]
    [InlineData(BundleType.RealDeal, true)]
    [InlineData((BundleType)99, false)]
    public void Every_activation_pays_and_a_bundle_that_the_catalogue_lacks_has_no_rewards(BundleType type, bool exists)
    {
        using var game = TestGame.WithShop();
        var manager = game.Resolve<BundlesManager>();
        var bundle = manager.GetSettings(type);
        var before = Wallet(game)[0];

        game.Resolve<SignalBus>().Fire(new ActivateBundleSignal(bundle));
        game.Resolve<SignalBus>().Fire(new ActivateBundleSignal(bundle));

        Assert.Equal((exists, exists), (bundle.HasReward(RewardType.Currency), manager.GetRewards(type).Count > 0));
        Assert.Equal(before + 2 * bundle.GetRewardAmount(RewardType.Currency), Wallet(game)[0]);
    }

    private static float[] Wallet(TestGame game) =>
        Array.ConvertAll([CurrencyType.Money, CurrencyType.BattlePassKey, CurrencyType.SkipIts], game.Held);
}
