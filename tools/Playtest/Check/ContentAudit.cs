/*
 * Gathers every fault it can find in a content folder into one list of lines. Faults first lists
 * unknown settings files, then runs the steps from Steps inside one Together call on the game's
 * own content library. Each step loads or builds something, and FailureOf turns its exception into
 * a line, so that later steps still run. If a ContentException is thrown, its faults replace the
 * lines of the steps, while the unknown files are reported either way.
 */
using QHelper.Gameplay;
using QHelper.Meta;
using QHelper.Services;
using QHelper.Startup;

namespace QHelper.Playtest;

/// <summary>
/// Loads everything as one load: all data, all that is built from it, and both scenes. Building finds the art and the
/// particles that only code names.
/// </summary>
public static class ContentAudit
{
    /// <summary>Named here as well as in their installers, so that one broken file cannot hide the next.</summary>
    private static readonly Dictionary<string, Func<ContentLibrary, string, object>> Settings = new()
    {
        ["AccountLevels"] = Load<AccountLevelSettings>,
        ["Audio"] = Load<AudioSettings>,
        ["Badges"] = Load<BadgeRepository>,
        ["BattlePass"] = Load<BattlePassItemSettings>,
        ["Bundles"] = Load<BundlesSettings>,
        ["Characters"] = Load<CharacterRepository>,
        ["Currency"] = Load<CurrencySettings>,
        ["DailyMissions"] = Load<DailyMissionsInstaller>,
        ["DailyRewards"] = Load<DailyRewardsSettings>,
        ["Notifications"] = Load<NotificationRepository>,
        ["Offers"] = Load<RewardedOfferSettings>,
        ["ReelFaces"] = Load<StoreItemRepository>,
        ["Rewards"] = Load<RewardSettings>,
        ["Sdk"] = Load<SDKSettings>,
        ["Shop"] = Load<ShopSettings>,
        ["SkipIts"] = Load<SkipItsSettings>,
        ["Tutorial"] = Load<TutorialSettings>,
    };

    public static IReadOnlyList<string> Faults(string folder)
    {
        // Disposal runs in reverse, so the game is closed before the machine it runs on.
        using var machine = new FakeMachine { ContentFolder = folder };
        using var game = new GameDriver(machine);
        var content = game.Runtime.Content;
        List<string> strays = [.. StraySettings(folder)];
        try
        {
            // Stand-ins for faulty data may break what is built from them, so failures count only without faults.
            return [.. strays, .. content.Together(() => Steps(game, content).SelectMany(FailureOf).ToList())];
        }
        catch (ContentException refusal)
        {
            return [.. strays, .. refusal.Faults];
        }
    }

    /// <summary>
    /// The whole list is made before its first step runs, so Each reads its assets early and
    /// outside FailureOf. Playing comes last, after everything has been loaded and built on its
    /// own.
    /// </summary>
    private static IEnumerable<Action> Steps(GameDriver game, ContentLibrary content) =>
    [
        () => content.Load<LevelSettings>("Levels"),
        .. Settings.Select(file => (Action)(() => file.Value(content, $"Settings/{file.Key}"))),
        () => content.All<DailyMissionsRepository>(),
        () => content.All<RewardedOfferTypeSettings>(),
        () => content.All<ShopItemSettings>(),
        () => content.All<ToyModel>(),
        .. Each<ParticleStyle>(content, style => style.Build()),
        .. Each<StoreItemData>(content, item => item.prefab.Build()),
        .. Each<CombatantSettings>(content, hero => hero.combatantPrefab.Build()),
        .. Each<EnemyData>(content, enemy => enemy.combatantPrefab.Build()),
        .. Each<Scenery>(content, scenery => new LevelTemplate { scenery = scenery, board = ["X"] }.Build()),
        .. Each<LevelData>(content, level => level.template.Build()),
        () =>
        {
            game.Start(SeedwallGame.Project());
            game.RunUntil(() => game.IsShown("Store"));
        },
    ];

    private static IEnumerable<Action> Each<T>(ContentLibrary content, Func<T, object> build) where T : Asset =>
        content.All<T>().Select(asset => (Action)(() => build(asset)));

    /// <summary>
    /// Keeps the full text of the exception, stack trace included, because the step itself has no
    /// name to report.
    /// </summary>
    private static string[] FailureOf(Action step)
    {
        try
        {
            step();
            return [];
        }
        catch (Exception failure)
        {
            return [$"content: cannot be played: {failure}"];
        }
    }

    /// <summary>
    /// Searching for the folder by name gives no lines when there is no Settings folder, where
    /// listing its files directly would throw. Names must match in case too: "audio.json" is
    /// reported although "Audio" is known.
    /// </summary>
    private static IEnumerable<string> StraySettings(string folder) =>
        from settings in Directory.GetDirectories(folder, "Settings")
        from file in Directory.GetFiles(settings, "*.json").Order(StringComparer.Ordinal)
        where !Settings.ContainsKey(Path.GetFileNameWithoutExtension(file))
        select $"content/Settings/{Path.GetFileName(file)}: is not a known settings file";

    /// <summary>
    /// Fixes the type in the method's name, so that loads of different types fit the one delegate
    /// type of the table.
    /// </summary>
    private static object Load<T>(ContentLibrary content, string path) where T : class => content.Load<T>(path);
}
