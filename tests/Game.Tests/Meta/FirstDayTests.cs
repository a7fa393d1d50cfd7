/*
 * Simulates the greediest possible start to prove that the income multiplier comes no earlier than
 * level 10 and no later than level 12. The gifts of the shop and the missions are taken once up
 * front, then each level adds its offers and whatever pass steps have become ready. Most gifts go
 * straight to the managers, without the waiting and clicking that a player would need.
 */
using QHelper.Gameplay;
using QHelper.Meta;
using QHelper.Services;

namespace QHelper.Tests;

public sealed class FirstDayTests
{
    /// <summary>Every retry brings a level's offers back, for as long as the player's patience lasts.</summary>
    private const int Retries = 100;

    [Fact]
    public void A_player_who_takes_everything_gets_no_income_multiplier_before_level_10()
    {
        using var game = TestGame.Start();
        var levels = game.Resolve<LevelManager>();
        TakeTheShopAndTheMissions(game);

        // The level limit also ends the loop when the multiplier never comes: the index is then 13
        // and the range check fails.
        while (game.Saved.currency.incomeMultiplier == 1 && levels.EndlessLevelIndex <= 12)
        {
            game.SkipLevel();
            game.DismissPopups();
            // The offers come before the pass, so that the keys they give can already pay for
            // steps on this level.
            TakeOffers(game);
            ClimbPass(game);
        }

        Assert.InRange(levels.EndlessLevelIndex, 10, 12);
    }

    private static void TakeTheShopAndTheMissions(TestGame game)
    {
        var rewards = game.Resolve<RewardManager>();
        rewards.Claim(game.Resolve<DailyRewardsSettings>().GetReward(1));
        rewards.Claim(game.Resolve<BundlesSettings>().GetList().SelectMany(bundle => bundle.rewards));

        // Takes the first day's mission rewards and the reward for the day itself, as if each goal
        // had been met.
        var today = game.Resolve<DailyMissionsRepository>().GetDay(0);
        foreach (var reward in today.missions.Select(mission => mission.reward).Append(today.reward))
            game.Resolve<CurrencyManager>().Add(reward);
    }

    private static void TakeOffers(TestGame game)
    {
        var manager = game.Resolve<RewardedOfferManager>();
        // The in-game offer is taken without asking whether it is available, which can only make
        // the player richer; the other two are asked first.
        List<RewardedOfferTypeSettings> offers = [manager.GetInGameOffer()];
        if (manager.IsMainMenuOfferAvailable())
            offers.Add(manager.GetMainMenuOffer());
        if (manager.IsPopupOfferReady())
            offers.AddRange(manager.GetAvailablePopupOffers());

        foreach (var gift in offers.Select(offer => offer.reward.currency.currency))
            game.Resolve<CurrencyManager>().Add(gift.type, gift.amount * Retries);
    }

    private static void ClimbPass(TestGame game)
    {
        game.OpenPass();
        // An R in the rows marks a step that can be claimed, and one claim may leave another
        // ready, so the rows are read again each time.
        while (game.PassRows().Contains('R', StringComparison.Ordinal))
            game.ClaimPassStep();

        game.Click("Battle Pass/Close");
        game.Run(0.3f);
    }
}
