/*
 * Translates each report into a named custom, progression or advertising event and hands it to the
 * static EventService, which records it on the platform's sink. Level reports share LogLevel, and
 * resource reports go through LogResource into LogEvent. The class holds no state. Event names are
 * literals here, so they stay the same when a method is renamed.
 */
using System.Globalization;
using System.Text.Json.Nodes;

namespace QHelper.Services;

/// <summary>Puts the game's reports into the terms of the <see cref="EventService"/>.</summary>
public sealed class ByteBrewAnalytics : IAnalytics
{
    /// <summary>
    /// Records an initialize event at once, so Runtime.Current must be usable when the adapter is
    /// made, and a second instance would record it again.
    /// </summary>
    public ByteBrewAnalytics() => EventService.Initialize();

    public void MainMenuLoaded() => EventService.Custom("main_menu_loaded");

    public void GameplayStarted() => EventService.Custom("gameplay_started");

    public void MenuOpened(string menuName) => EventService.Custom("menu_opened", menuName);

    public void MenuClosed(string menuName) => EventService.Custom("menu_closed", menuName);

    /// <summary>
    /// The cast picks the float conversion to a JSON node, so the step travels as a number and not
    /// as text.
    /// </summary>
    public void TutorialStepStarted(int stepId) => EventService.Custom("tutorial_step_started", (float)stepId);

    public void TutorialStepCompleted(int stepId) => EventService.Custom("tutorial_step_completed", (float)stepId);

    public void TutorialStepFailed(int stepId) => EventService.Custom("tutorial_step_failed", (float)stepId);

    public void LevelStarted(int level) => LogLevel("started", level);

    public void LevelCompleted(int level) => LogLevel("completed", level);

    /// <summary>
    /// The reason and the percentage are dropped; only the level is sent.
    /// </summary>
    public void LevelFailed(int level, string reason, float? percentage = null) => LogLevel("failed", level);

    public void GameEnded() => EventService.Custom("game_ended");

    public void ResourceSink(string resource, int amount, int total, ResourceFrom from) =>
        LogResource("resource_sink", resource, amount, total, from);

    public void ResourceSource(string resource, int amount, int total, ResourceFrom from) =>
        LogResource("resource_source", resource, amount, total, from);

    public void RewardedAdSuggested(string ad) => EventService.Custom("rewarded_ad_suggested", ad);

    /// <exception cref="ArgumentException">Two parameters have the same key.</exception>
    public void LogEvent(string eventName, params AnalyticsParam[] parameters)
    {
        var map = new JsonObject();
        // Every value becomes text, whatever its type: 0.5 reads "0.5" under any system language,
        // and null becomes an empty text. Without parameters an empty map is still sent.
        foreach (var (key, value) in parameters)
            map.Add(key, Convert.ToString(value, CultureInfo.InvariantCulture));
        EventService.Custom(eventName, map);
    }

    public void LogAdRewarded(string adLocation, string adID, string adProvider) =>
        EventService.Ad("rewarded", adLocation);

    public void LogAdInterstitial(string adLocation, string adID, string adProvider) =>
        EventService.Ad("interstitial", adLocation);

    /// <summary>
    /// Level 3 is sent under the category "Level" with the stage "Level_3".
    /// </summary>
    private static void LogLevel(string kind, int level) => EventService.Progression(kind, "Level", $"Level_{level}");

    /// <summary>
    /// The enum value is sent by its member name, such as "RewardedVideoAd", so renaming a member
    /// of ResourceFrom changes the reported data.
    /// </summary>
    private void LogResource(string eventName, string resource, int amount, int total, ResourceFrom from) =>
        LogEvent(eventName, new("resource", resource), new("amount", amount), new("total", total), new("from", from));
}
