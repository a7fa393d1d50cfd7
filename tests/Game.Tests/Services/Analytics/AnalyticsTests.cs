/*
 * Checks what the analytics send when the game changes state or code logs an event. The installer
 * is bound into a small game, a test enters states or calls IAnalytics, and the reports of the two
 * services are compared as whole lists. A missing, extra or misplaced report therefore fails the
 * test.
 */
using QHelper.Core;
using QHelper.Services;

namespace QHelper.Tests;

public sealed class AnalyticsTests : IDisposable
{
    private readonly GameDriver _game = ServicesGame.Start(binder => binder.Install(new AnalyticsInstaller()));

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// The same three states give each service its own wording: one gets a stage name such as
    /// Level_12, the other the bare number 12. Entering play sends two reports to each, the start
    /// of the gameplay and the start of the level.
    /// </summary>
    [Fact]
    public void A_failed_level_reaches_both_services_in_their_own_terms()
    {
        _game.Enter(GameState.StandBy, level: 12);
        _game.Enter(GameState.Playing, level: 12);
        _game.Enter(GameState.Fail, level: 12);

        Assert.Equal(
            [
                "initialize",
                "custom {'name':'main_menu_loaded'}",
                "custom {'name':'gameplay_started'}",
                "progression {'kind':'started','category':'Level','stage':'Level_12'}",
                "progression {'kind':'failed','category':'Level','stage':'Level_12'}",
            ],
            _game.Reports(EventService.Name));
        Assert.Equal(
            [
                "MainMenuLoaded",
                "GameplayStarted",
                "LevelStarted {'level':12}",
                "LevelFailed {'reason':'failed','percentage':null}",
            ],
            _game.Reports(ZorvDunra.Name));
    }

    /// <summary>
    /// Level 20 ends the game and 19 does not. Level 40 guards against a test for multiples of 20,
    /// which would end the game a second time.
    /// </summary>
    [Theory]
    [InlineData(19, "LevelCompleted")]
    [InlineData(20, "LevelCompleted", "GameEnded")]
    [InlineData(40, "LevelCompleted")]
    public void Only_the_last_level_of_the_catalogue_ends_the_game(int level, params string[] reports)
    {
        _game.Enter(GameState.Finish, level);

        Assert.Equal(reports, _game.Reports(ZorvDunra.Name));
    }

    [Fact]
    public void Parameters_go_out_as_texts_and_custom_events_skip_the_publisher()
    {
        var analytics = _game.Resolve<IAnalytics>();

        analytics.LogEvent("account_level_up", new AnalyticsParam("level", 4));
        analytics.ResourceSink("Gem", 3, 10, ResourceFrom.RewardedVideoAd);

        // Skipping one report passes over "initialize". Numbers arrive here as texts, '4' and '3'.
        Assert.Equal(
            [
                "custom {'name':'account_level_up','value':{'level':'4'}}",
                "custom {'name':'resource_sink','value':"
                    + "{'resource':'Gem','amount':'3','total':'10','from':'RewardedVideoAd'}}",
            ],
            _game.Reports(EventService.Name).Skip(1));
        // The full list holds just the resource flow, so the custom event did not come this way.
        // Amounts stay numbers here, and RewardedVideoAd is written as rewarded_video_ad.
        Assert.Equal(
            ["ResourceFlow {'flow':'sink','resource':'Gem','amount':3,'total':10,'reason':'rewarded_video_ad'}"],
            _game.Reports(ZorvDunra.Name));
    }
}
