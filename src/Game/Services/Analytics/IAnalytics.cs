/*
 * Serves both as the face the game calls and as the contract of each adapter: Analytics implements
 * it by forwarding to a list of other implementations. An implementation may ignore a report or
 * some of its arguments, as ZorvAnalytics does with custom events.
 */
namespace QHelper.Services;

/// <summary>Everything that the game reports about how it is played.</summary>
public interface IAnalytics
{
    /// <summary>Yields the adapters, one for each analytics service.</summary>
    public delegate List<IAnalytics> Factory();

    void MainMenuLoaded();
    void GameplayStarted();
    void MenuOpened(string menuName);
    void MenuClosed(string menuName);
    void TutorialStepStarted(int stepId);
    void TutorialStepCompleted(int stepId);
    void TutorialStepFailed(int stepId);
    void LevelStarted(int level);
    void LevelCompleted(int level);
    void LevelFailed(int level, string reason, float? percentage = null);
    void GameEnded();
    void ResourceSink(string resource, int amount, int total, ResourceFrom from);
    void ResourceSource(string resource, int amount, int total, ResourceFrom from);
    void RewardedAdSuggested(string ad);
    /// <summary>
    /// Keys must differ within one event, since ByteBrewAnalytics puts them in a map that rejects
    /// duplicates.
    /// </summary>
    void LogEvent(string eventName, params AnalyticsParam[] parameters);
    void LogAdRewarded(string adLocation, string adID, string adProvider);
    void LogAdInterstitial(string adLocation, string adID, string adProvider);
}
