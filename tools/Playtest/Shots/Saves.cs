/*
 * Offers edits to a save that put a player far into the game, or partway through a day of
 * missions. A caller joins them with + and passes them to the staged level, which applies them
 * after its own edit. The clock and the content are read when an edit runs, not when it is asked
 * for, so MissionsAt needs a current Runtime by then.
 */
using System.Runtime.CompilerServices;
using QHelper.Meta;
using QHelper.Storage;

namespace QHelper.Playtest;

/// <summary>Progress that would take days to make.</summary>
public static class Saves
{
    /// <summary>The widest numbers that years of play could bring.</summary>
    public static Action<Data> Veteran => save =>
    {
        (save.level.endlessLevelIndex, save.accountLevel.currentLevel) = (8888, 88);
        (save.accountLevel.currentExperience, save.dailyRewards.currentDay) = (150, 7);
        (save.battlePass.startDate, save.battlePass.currentProgressStepIndex) = (Time.LocalNow, 17);
        save.currency.Set(CurrencyType.Money, 888_800_000);
        save.currency.Set(CurrencyType.BattlePassKey, 8888);
        save.currency.Set(CurrencyType.SkipIts, 888);
        // Levels climb by 14 from one character to the next: 1, 15, 29 and so on.
        foreach (var (index, type) in Enum.GetValues<CharacterType>().Index())
            (save.characters.Get(type).isUnlocked, save.characters.Get(type).level) = (true, 1 + 14 * index);
    };

    public static Action<Data> WithTimedRewards => save =>
    {
        // Set here as well as in Veteran, because this edit is also used without it.
        save.battlePass.startDate = Time.LocalNow;
        save.battlePass.rewardTimes.AddRange(
            new[] { RewardType.DoubleIncome, RewardType.TripleIncome }.Select(type => new BattlePassRewardTime
            {
                StartTime = Time.LocalNow,
                EndTime = Time.LocalNow.AddHours(20),
                Item = new BattlePassItem { reward = new RewardData { type = type } },
            }));
    };

    /// <summary>The first day, with its first mission done and a share of each of the others.</summary>
    public static Action<Data> MissionsAt(float share) => save =>
    {
        var day = Runtime.Current.Content.Named<DailyMissionsRepository>("Concurrent").GetDayCircular(0);
        save.dailyMissions.startedAt = Time.LocalNow.AddHours(-3);
        // The cast drops the fraction: with a share of 0.4, a goal of 7 gives a progress of 2. The
        // first mission ignores the share.
        save.dailyMissions.concurrent.missions.AddRange(day.missions.Select((mission, index) =>
            new ConcurrentDailyMissionSave
            {
                type = mission.type,
                goal = mission.goal,
                progress = index == 0 ? mission.goal : (int)(mission.goal * share),
            }));
    };

    /// <summary>Makes the choice that is otherwise the designer's alone.</summary>
    public static void Choose(this DailyMissionsInstaller installer, DailyMissionsOperationType variant) =>
        VariantOf(installer) = variant;

    /// <summary>
    /// The runtime supplies the body, which returns a reference to the private field. The name is
    /// matched only when the method is called, so renaming the field still compiles but fails then.
    /// </summary>
    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "_operationType")]
    private static extern ref DailyMissionsOperationType VariantOf(DailyMissionsInstaller installer);
}
