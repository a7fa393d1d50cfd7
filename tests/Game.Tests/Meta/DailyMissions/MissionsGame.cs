/*
 * Gives the mission tests their common ground. Start passes TestGame a change to the save and a
 * hook on the content, and in that hook the variant is chosen and each repository gets the fixed
 * days. Report and OpenMissions then drive the running game. The level defaults to 2 because the
 * missions stay hidden on the first.
 */
using System.Runtime.CompilerServices;
using QHelper.Meta;
using QHelper.Playtest;
using QHelper.Storage;

namespace QHelper.Tests;

/// <summary>Starts the real game with one variant of the missions, and with days that the tests know.</summary>
internal static class MissionsGame
{
    public const DailyMissionType Coins = DailyMissionType.CollectMoney;
    public const DailyMissionType Ads = DailyMissionType.WatchAds;

    /// <summary>
    /// The save change is chained after AtLevel, so it can override what AtLevel sets; a null one
    /// adds nothing.
    /// </summary>
    public static TestGame Start(
        DailyMissionsOperationType variant, FakeMachine? machine = null, int level = 2, Action<Data>? save = null) =>
        TestGame.Start(
            TestGame.AtLevel(level) + save,
            content =>
            {
                DailyMissionsInstaller.Load().Choose(variant);
                foreach (var repository in content.All<DailyMissionsRepository>())
                    DaysOf(repository) = Days();
            },
            machine);

    public static void Report(this TestGame game, DailyMissionType type, int amount)
    {
        game.Resolve<SignalBus>().Fire(new DailyMissionProgressSignal(type, amount));
        // The step gives the game a frame to show the progress before a test reads the widgets.
        game.Step();
    }

    public static void OpenMissions(this TestGame game) => game.Open("Missions Button");

    /// <summary>
    /// Tests rely on these numbers, on the order of the missions and on there being two days; a
    /// change here shifts their expected bars, sums and wrapping.
    /// </summary>
    private static List<DailyMissionDay> Days() =>
    [
        new()
        {
            missions = [Mission(Coins, 50, 12.5f), Mission(Coins, 100, 20), Mission(Ads, 2, 30)],
            reward = new Currency(CurrencyType.Money, 150),
        },
        new() { missions = [Mission(Ads, 1, 40)], reward = new Currency(CurrencyType.Money, 200) },
    ];

    private static DailyMissionData Mission(DailyMissionType type, int goal, float money) =>
        new() { type = type, goal = goal, reward = new Currency(CurrencyType.Money, money) };

    /// <summary>
    /// Returns a reference to the private field, so assigning to the call replaces the list. The
    /// name is looked up at run time, so renaming the field breaks the tests without a compile
    /// error.
    /// </summary>
    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "_days")]
    private static extern ref List<DailyMissionDay> DaysOf(DailyMissionsRepository repository);
}
