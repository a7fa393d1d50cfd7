/*
 * Fans each call out to a list of adapters that share its own interface, so the game talks to one
 * object however many services listen. The list is taken from the factory once, at construction,
 * and every report then goes through Tell. A new report needs a method here that forwards it, as
 * well as one in each adapter.
 */
namespace QHelper.Services;

/// <summary>Hands every report to each adapter in turn.</summary>
public sealed class Analytics(IAnalytics.Factory factory) : IAnalytics
{
    public const string LOG_AREA = "Analytics";

    /// <summary>
    /// AnalyticsFactory hands out the very list it keeps, not a copy. This object must not be in
    /// it, or Tell would call itself without end.
    /// </summary>
    private readonly List<IAnalytics> _analyticsList = factory();

    /// <summary>
    /// A parameter a with value 1 gives an opening brace, then a line reading "Key: a, Value: 1"
    /// after one space, then a closing brace on its own line. With no parameters only the two
    /// braces remain, on two lines.
    /// </summary>
    public static string ConvertParametersToString(AnalyticsParam[] parameters) =>
        $"{{{string.Concat(parameters.Select(parameter => $"\n {parameter}"))}\n}}";

    public void MainMenuLoaded() => Tell(adapter => adapter.MainMenuLoaded());

    public void GameplayStarted() => Tell(adapter => adapter.GameplayStarted());

    public void MenuOpened(string menuName) => Tell(adapter => adapter.MenuOpened(menuName));

    public void MenuClosed(string menuName) => Tell(adapter => adapter.MenuClosed(menuName));

    public void TutorialStepStarted(int stepId) => Tell(adapter => adapter.TutorialStepStarted(stepId));

    public void TutorialStepCompleted(int stepId) => Tell(adapter => adapter.TutorialStepCompleted(stepId));

    public void TutorialStepFailed(int stepId) => Tell(adapter => adapter.TutorialStepFailed(stepId));

    public void LevelStarted(int level) => Tell(adapter => adapter.LevelStarted(level));

    public void LevelCompleted(int level) => Tell(adapter => adapter.LevelCompleted(level));

    public void LevelFailed(int level, string reason, float? percentage = null) =>
        Tell(adapter => adapter.LevelFailed(level, reason, percentage));

    public void GameEnded() => Tell(adapter => adapter.GameEnded());

    public void ResourceSink(string resource, int amount, int total, ResourceFrom from) =>
        Tell(adapter => adapter.ResourceSink(resource, amount, total, from));

    public void ResourceSource(string resource, int amount, int total, ResourceFrom from) =>
        Tell(adapter => adapter.ResourceSource(resource, amount, total, from));

    public void RewardedAdSuggested(string ad) => Tell(adapter => adapter.RewardedAdSuggested(ad));

    public void LogEvent(string eventName, params AnalyticsParam[] parameters) =>
        Tell(adapter => adapter.LogEvent(eventName, parameters));

    public void LogAdRewarded(string adLocation, string adID, string adProvider) =>
        Tell(adapter => adapter.LogAdRewarded(adLocation, adID, adProvider));

    public void LogAdInterstitial(string adLocation, string adID, string adProvider) =>
        Tell(adapter => adapter.LogAdInterstitial(adLocation, adID, adProvider));

    /// <summary>
    /// Runs synchronously and in list order. An exception from one adapter reaches the caller and
    /// keeps the later adapters from hearing the report.
    /// </summary>
    private void Tell(Action<IAnalytics> report) => _analyticsList.ForEach(report);
}
