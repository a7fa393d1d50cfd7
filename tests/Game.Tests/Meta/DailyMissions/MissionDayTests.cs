/*
 * Checks how both variants of the daily missions begin, move from one day to the next and remind
 * the player of it. The tests move the fake clock or write a day into the save, start a second
 * game on the same machine where a restart matters, and read the save, the toast and the widgets.
 * The two known days of MissionsGame differ in their number of missions, which shows which day is
 * in play.
 */
using QHelper.Meta;
using QHelper.Storage;
using static QHelper.Meta.DailyMissionsOperationType;
using static QHelper.Tests.MissionsGame;

namespace QHelper.Tests;

public sealed class MissionDayTests
{
    [Theory]
    [InlineData(Concurrent, "Missions Button")]
    [InlineData(Sequential, "Mission Panel")]
    public void Missions_appear_and_count_only_after_the_first_level(DailyMissionsOperationType variant, string entry)
    {
        using var game = Start(variant, level: 1);
        // 500 would finish either coin mission, so the 0 read after the level proves that early
        // reports are dropped, not kept for later.
        game.Report(Coins, 500);
        Assert.False(game.IsShown(entry));

        game.SkipLevel();

        Assert.True(game.IsShown(entry));
        Assert.Equal(0, ProgressIn(game.Saved));
    }

    [Fact]
    public void A_game_without_a_variant_shows_no_missions()
    {
        using var game = Start(Undefined);

        Assert.False(game.IsShown("Missions Button") || game.IsShown("Mission Panel"));
    }

    /// <summary>
    /// 73 hours hold three whole days: the start moves by three and keeps its time of day, but the
    /// mission day goes up by just one, so an absent player skips no missions.
    /// </summary>
    [Theory]
    [InlineData(Concurrent, 23, 0, 0)]
    [InlineData(Concurrent, 25, 1, 1)]
    [InlineData(Concurrent, 73, 1, 3)]
    [InlineData(Sequential, 23, 0, 0)]
    [InlineData(Sequential, 73, 1, 3)]
    public void A_start_after_a_day_or_more_moves_on_by_one_day_and_reminds_of_the_next(
        DailyMissionsOperationType variant, int hoursAway, int day, int daysMoved)
    {
        using var machine = new FakeMachine();
        DateTime firstStart;
        using (var first = Start(variant, machine))
        {
            first.Report(Coins, 30);
            firstStart = first.Saved.dailyMissions.startedAt;
        }

        machine.Clock.Advance(TimeSpan.FromHours(hoursAway));
        using var game = Start(variant, machine);

        var missions = game.Saved.dailyMissions;
        Assert.Equal((day, firstStart.AddDays(daysMoved)), (missions.currentDay, missions.startedAt));
        Assert.Equal(day == 0 ? 30 : 0, ProgressIn(game.Saved));
        Assert.Equal(day == 1, Toast.Latest?.Contains("daily missions", StringComparison.Ordinal) is true);

        // Clears the toast of the start itself, which would otherwise satisfy the last check.
        Toast.Show("");
        // Stops the clock one second short of the next day, so a single step must stay silent and
        // the 1.1 seconds after it must bring the reminder.
        machine.Clock.Advance(missions.startedAt.AddDays(1).AddSeconds(-1) - Time.LocalNow);
        game.Step();
        Assert.Equal("", Toast.Latest);
        game.Run(1.1f);
        Assert.Contains("daily missions", Toast.Latest);
    }

    [Fact]
    public void A_new_day_reaches_the_file_together_with_its_start()
    {
        using var game = Start(Concurrent);
        var start = game.Saved.dailyMissions.startedAt;
        game.Machine.Clock.Advance(TimeSpan.FromHours(25));

        // No step follows before the file is read, so this call has to write the new day and its
        // start by itself.
        game.Resolve<ConcurrentDailyMissionsManager>().Initialize();

        var saved = ServicesGame.SavedDocument().dailyMissions;
        Assert.Equal((1, start.AddDays(1)), (saved.currentDay, saved.startedAt));
    }

    /// <summary>
    /// With two known days the stored count wraps by its remainder: 2 gives the first day with
    /// three missions, 3 the second with one. The odd int.MaxValue lands on the second and the even
    /// int.MinValue on the first.
    /// </summary>
    [Theory]
    [InlineData(2, "Daily 1/3")]
    [InlineData(3, "Daily 1/1")]
    [InlineData(int.MaxValue, "Daily 1/1")]
    [InlineData(int.MinValue, "Daily 1/3")]
    public void The_days_wrap_past_the_last_and_a_damaged_count_does_no_harm(int day, string position)
    {
        using var game = Start(Sequential, save: data =>
            (data.dailyMissions.currentDay, data.dailyMissions.sequential.currentMission) = (day, int.MinValue));

        Assert.Equal(position, game.Text("Mission Panel/Position"));
    }

    /// <summary>
    /// Adds up both variants so that one assertion serves either; an empty mission list counts as
    /// 0.
    /// </summary>
    private static int ProgressIn(Data data) => data.dailyMissions.sequential.currentProgress
        + (data.dailyMissions.concurrent.missions.FirstOrDefault()?.progress ?? 0);
}
