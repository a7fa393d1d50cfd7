/*
 * Forwards reports to ZorvDunra, which records them on the platform's sink. Most go out through
 * Send, under the name of the method itself, with their arguments as a JSON object. The two
 * resource reports instead share one ResourceFlow operation, told apart by "sink" and "source".
 * Because names come from nameof, renaming a method here also renames its event.
 */
namespace QHelper.Services;

/// <summary>Passes the game's reports on to the publisher, who takes no custom or advertising events.</summary>
public sealed class ZorvAnalytics : IAnalytics
{
    /// <summary>
    /// Fixed texts keep the reported reasons independent of the enum's member names. Other and any
    /// undefined number both fall to "other".
    /// </summary>
    public static string GetFlowReason(ResourceFrom from) => from switch
    {
        ResourceFrom.Progression => "progression",
        ResourceFrom.RewardedVideoAd => "rewarded_video_ad",
        ResourceFrom.InterstitialAd => "interstitial_ad",
        _ => "other",
    };

    public void MainMenuLoaded() => ZorvDunra.Send(nameof(MainMenuLoaded));

    public void GameplayStarted() => ZorvDunra.Send(nameof(GameplayStarted));

    public void MenuOpened(string menuName) => ZorvDunra.Send(nameof(MenuOpened), new() { ["menu"] = menuName });

    public void MenuClosed(string menuName) => ZorvDunra.Send(nameof(MenuClosed), new() { ["menu"] = menuName });

    public void TutorialStepStarted(int stepId) =>
        ZorvDunra.Send(nameof(TutorialStepStarted), new() { ["step"] = stepId });

    /// <summary>
    /// Carries no step number; only TutorialStepStarted sends one.
    /// </summary>
    public void TutorialStepCompleted(int stepId) => ZorvDunra.Send(nameof(TutorialStepCompleted));

    public void TutorialStepFailed(int stepId) => ZorvDunra.Send(nameof(TutorialStepFailed));

    public void LevelStarted(int level) => ZorvDunra.Send(nameof(LevelStarted), new() { ["level"] = level });

    public void LevelCompleted(int level) => ZorvDunra.Send(nameof(LevelCompleted));

    /// <summary>
    /// An unknown percentage is sent as a JSON null, so the key is present either way. The level is
    /// not sent.
    /// </summary>
    public void LevelFailed(int level, string reason, float? percentage = null) =>
        ZorvDunra.Send(nameof(LevelFailed), new() { ["reason"] = reason, ["percentage"] = percentage });

    public void GameEnded() => ZorvDunra.Send(nameof(GameEnded));

    public void ResourceSink(string resource, int amount, int total, ResourceFrom from) =>
        ZorvDunra.ResourceFlow("sink", resource, amount, total, GetFlowReason(from));

    public void ResourceSource(string resource, int amount, int total, ResourceFrom from) =>
        ZorvDunra.ResourceFlow("source", resource, amount, total, GetFlowReason(from));

    public void RewardedAdSuggested(string ad) =>
        ZorvDunra.Send(nameof(RewardedAdSuggested), new() { ["ad"] = ad, ["placement"] = "default" });

    /// <summary>
    /// Empty because the interface demands the method; Analytics calls it all the same, and
    /// ByteBrewAnalytics records the event.
    /// </summary>
    public void LogEvent(string eventName, params AnalyticsParam[] parameters) { }

    public void LogAdRewarded(string adLocation, string adID, string adProvider) { }

    public void LogAdInterstitial(string adLocation, string adID, string adProvider) { }
}
