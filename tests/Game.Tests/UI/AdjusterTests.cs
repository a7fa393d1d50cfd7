/*
 * Checks how widgets are fitted around a banner, a wide screen and cutouts. Put adds each widget
 * to the fixture's canvas and runs one frame, after which the adjuster's result is read.
 */
using QHelper.Services;
using QHelper.UI;

namespace QHelper.Tests;

public sealed class AdjusterTests() : InterfaceFixture(binder =>
{
    binder.DeclareSignal<CurrencyChangedSignal>();
    binder.DeclareSignal<RewardClaimedSignal>();
    binder.DeclareSignal<ActivateNoAdsSignal, INoAdsStateSignal>();
    binder.Install(new AnalyticsInstaller());
    binder.BindInstance(new SDKSettings());
    binder.BindInstance(new CurrencySettings());
    binder.Bind<CurrencyManager>();
    binder.Bind<Advertisement>();
})
{
    [Theory]
    [InlineData(true, 1755)]
    [InlineData(false, 1920)]
    public void Even_a_hidden_widget_gets_the_banners_room_back(bool useOffset, float height)
    {
        var panel = new Widget("Panel");
        panel.Add(new BannerAdjuster(panel, useOffset));
        Put(panel);
        // With the offset the panel gives up the banner's 165 units, 1920 - 165 = 1755; without it
        // the panel is moved but keeps its height.
        Assert.Equal(new Rect(0, 165, 1080, height), panel.WorldRect);

        panel.IsActive = false;
        Game.Resolve<Advertisement>().ActivateNoAds();

        Assert.Equal(new Rect(0, 0, 1080, 1920), panel.WorldRect);
    }

    [Theory]
    [InlineData(1080, 1920, 0.5f)]
    [InlineData(1200, 2000, 1)]
    public void A_wide_screen_is_matched_by_its_height(float width, float height, float match)
    {
        // Neither row expects the starting 0, so an adjuster that does nothing fails.
        var scaler = new CanvasScaler { Match = 0 };
        Game.Runtime.Screen.Size = new Vector2(width, height);

        Put(new Widget("Scaled") { scaler, new CanvasScalerAdjuster() });

        Assert.Equal(match, scaler.Match);
    }

    [Fact]
    public void A_widget_keeps_clear_of_the_screens_cutouts()
    {
        Game.Runtime.Screen.Cutouts = new Insets(135, 240, 0, 120);

        var safe = Put(new Widget("Safe") { new SafeAreaAdjuster() });

        // The width is 1080 - 135 - 0 = 945 and the height 1920 - 240 - 120 = 1560.
        Assert.Equal(new Rect(135, 120, 945, 1560), safe.WorldRect);
    }
}
