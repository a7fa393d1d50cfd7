/*
 * Tests when advertisements are shown, what they report and what stops them, using the real
 * Advertisement with a FakeAdAgent that answers on the spot. The constructor starts a small game
 * with only the services needed; tests then enter game states or ask for an advertisement
 * directly. Answers collect in _results, and successful showings are read back from the analytics
 * reports through Reported.
 */
using QHelper.Core;
using QHelper.Services;
using QHelper.Storage;

namespace QHelper.Tests;

public sealed class AdvertisementTests : IDisposable
{
    private readonly SDKSettings _settings = new();
    private readonly FakeAdAgent _agent = new();
    private readonly List<bool> _results = [];
    private readonly GameDriver _game;

    /// <summary>
    /// The fields above are initialized before this body runs, so the game is given these very
    /// objects. Tests rely on that when they change the settings or the agent after the start.
    /// </summary>
    public AdvertisementTests() => _game = ServicesGame.Start(binder =>
    {
        binder.DeclareSignal<CurrencyChangedSignal>();
        binder.DeclareSignal<RewardClaimedSignal>();
        binder.DeclareSignal<ActivateNoAdsSignal, INoAdsStateSignal>();
        binder.Install(new AnalyticsInstaller());
        binder.BindInstance(_settings);
        binder.BindInstance(new CurrencySettings());
        binder.BindInstance<IAdvertisementAgent>(_agent);
        binder.Bind<CurrencyManager>();
        binder.Bind<Advertisement>();
    });

    private Advertisement Ads => _game.Resolve<Advertisement>();

    /// <summary>
    /// The prefix, with its space, leaves out the initialization and the custom and progression
    /// events that entering a state also reports.
    /// </summary>
    private IEnumerable<string> Reported =>
        _game.Reports(EventService.Name).Where(report => report.StartsWith("ad ", StringComparison.Ordinal));

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(GameState.Finish, "level_completed")]
    [InlineData(GameState.Fail, "level_failed")]
    public void Interstitials_follow_every_second_level_from_the_fifth(GameState ending, string location)
    {
        List<int> counts = [];
        for (var level = 1; level <= 9; level++)
        {
            // Entering the ending is all the test does; the interstitial has to follow from the
            // state change. The count rises at levels 5, 7 and 9, which makes the three reports
            // below.
            _game.Enter(ending, level);
            counts.Add(Ads.GetInterstitialCount());
            // Nothing is ready after any of the endings: it is too early, it was just shown, or
            // only one level has passed since.
            Assert.False(Ads.IsInterstitialReady());
        }

        Assert.Equal([0, 0, 0, 0, 1, 1, 2, 2, 3], counts);
        Assert.Equal(Enumerable.Repeat($"ad {{'kind':'interstitial','location':'{location}'}}", 3), Reported);
    }

    [Fact]
    public void An_interstitial_that_the_finish_does_not_show_is_left_for_the_next_request()
    {
        // With this off, reaching the finish leaves the due interstitial unused. The first request
        // takes it and the second finds none, hence true and then false.
        _settings.interstitialShowOnLevelComplete = false;
        _game.Enter(GameState.Finish, level: 5);

        Ads.ShowInterstitial(_results.Add, AdLocations.LevelCompleted);
        Ads.ShowInterstitial(_results.Add, AdLocations.LevelCompleted);

        Assert.Equal([true, false], _results);
    }

    [Fact]
    public void Skip_tickets_are_spent_before_any_advertisement_is_shown()
    {
        var wallet = _game.Resolve<CurrencyManager>();
        wallet.Save(CurrencyType.SkipIts, 2);

        // Two tickets pay for offer0 and offer1, which succeed without an advertisement, so only
        // offer2 is shown and reported.
        for (var i = 0; i < 3; i++)
            Ads.ShowRewarded(_results.Add, $"offer{i}", "DoubleGun");

        Assert.Equal([true, true, true], _results);
        Assert.Equal(0, wallet.Get(CurrencyType.SkipIts));
        Assert.Equal(["ad {'kind':'rewarded','location':'offer2'}"], Reported);
    }

    /// <summary>
    /// The first row is ready but fails when shown, the second would succeed but is not ready.
    /// </summary>
    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void An_advertisement_that_fails_or_is_not_ready_earns_and_reports_nothing(bool isReady, bool succeeds)
    {
        (_agent.IsReady, _agent.Succeeds) = (isReady, succeeds);
        _game.Enter(GameState.Playing, level: 5);

        Ads.ShowInterstitial(_results.Add, AdLocations.LevelCompleted);
        Ads.ShowRewarded(_results.Add, AdLocations.RewardOfferButton, "DoubleGun");

        Assert.Equal([false, false], _results);
        Assert.Empty(Reported);
        // A failed interstitial does not use up its turn: the count stays 0 and it is still ready
        // whenever the agent is.
        Assert.Equal((0, isReady), (Ads.GetInterstitialCount(), Ads.IsInterstitialReady()));
    }

    [Fact]
    public void Claiming_no_ads_ends_banners_and_interstitials_but_not_rewarded_ones()
    {
        var signalBus = _game.Resolve<SignalBus>();
        List<bool> announced = [];
        signalBus.Subscribe<INoAdsStateSignal>(signal => announced.Add(signal.State));
        // Claiming some other reward first must not announce anything, which is why a single true
        // is expected at the end.
        signalBus.Fire(new RewardClaimedSignal(new RewardData { type = RewardType.DoubleGun }));
        _game.Enter(GameState.StandBy, level: 5);

        signalBus.Fire(new RewardClaimedSignal(new RewardData { type = RewardType.NoAds }));
        // The first standby showed the one banner that is counted; this second one, after the
        // claim, must add none.
        _game.Enter(GameState.StandBy, level: 5);
        Ads.ShowInterstitial(_results.Add, AdLocations.LevelCompleted);
        Ads.ShowRewarded(_results.Add, AdLocations.RewardOfferButton, "DoubleGun");

        Assert.Equal([true], announced);
        Assert.Equal(1, _agent.Banners);
        Assert.Equal([false, true], _results);
        // Reads the saved document and not the live data, so the claim must have been stored by
        // now.
        Assert.True(ServicesGame.SavedDocument().advertisement.isNoAdsPurchased);
    }
}
