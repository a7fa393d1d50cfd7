/*
 * Checks reminders from scheduling to the toast on the screen, also across restarts. A test
 * schedules through the manager, then ToastAfter moves the machine's clock, steps the game and
 * reads the latest toast. Restart replaces the game but keeps the machine, so a reminder survives
 * only through what the earlier run left there.
 */
using QHelper.Services;

namespace QHelper.Tests;

public sealed class NotificationTests : IDisposable
{
    private const NotificationType Missions = NotificationType.DailyMissions;

    private readonly FakeMachine _machine = new();
    private GameDriver _game;

    public NotificationTests() => _game = Start();

    private NotificationManager Notifications => _game.Resolve<NotificationManager>();

    public void Dispose()
    {
        // The game runs on the machine, so it has to end first.
        _game.Dispose();
        _machine.Dispose();
    }

    [Fact]
    public void A_second_reminder_replaces_the_first_and_shows_when_it_is_due()
    {
        Notifications.ScheduleNotification(Missions, Time.LocalNow.AddHours(1));
        Notifications.ScheduleNotification(Missions, Time.LocalNow.AddHours(3));

        // Two hours pass the time of the replaced reminder, and one more reaches that of its
        // successor.
        Assert.Null(ToastAfter(hours: 2));
        Assert.StartsWith("New daily missions!\n", ToastAfter(hours: 1));
    }

    [Fact]
    public void A_reminder_that_fell_due_between_runs_shows_at_the_next_start_only()
    {
        Notifications.ScheduleNotification(Missions, Time.LocalNow.AddDays(1));

        Restart();
        Assert.NotNull(ToastAfter(hours: 25));

        // Showing the reminder must also strike it off the kept list, or this third run would show
        // it again.
        Restart();
        Assert.Null(ToastAfter(hours: 25));
    }

    [Fact]
    public void A_cancelled_reminder_stays_away_after_a_restart()
    {
        Notifications.ScheduleNotification(Missions, Time.LocalNow.AddHours(1));
        Notifications.CancelNotification(Missions);

        Restart();
        Assert.Null(ToastAfter(hours: 2));
    }

    [Theory]
    [InlineData("[{\"Id\":")]
    [InlineData("[null]")]
    [InlineData("null")]
    public void A_damaged_list_of_pending_notifications_counts_as_empty(string contents)
    {
        // Written under the running game; the restart makes a new run read it.
        File.WriteAllText(Path.Combine(_machine.DataFolder, ToastNotifications.FileName), contents);
        Restart();
        Assert.Null(ToastAfter(hours: 1));

        // Scheduling again shows that the list is usable, not merely that the start survived.
        Notifications.ScheduleNotification(Missions, Time.LocalNow);
        Assert.NotNull(ToastAfter(hours: 1));
    }

    [Fact]
    public void A_type_without_words_bears_the_name_of_the_game()
    {
        Notifications.ScheduleNotification(NotificationType.Undefined, Time.LocalNow);

        Assert.Equal("Seedwall", ToastAfter(hours: 0));
    }

    /// <summary>
    /// Numbers that belong to no type, such as -3 and 7, must give Undefined and not an enumeration
    /// value cast from them.
    /// </summary>
    [Theory]
    [InlineData(1, Missions)]
    [InlineData(-3, NotificationType.Undefined)]
    [InlineData(7, NotificationType.Undefined)]
    public void An_unknown_identifier_has_no_type(int id, NotificationType type) =>
        Assert.Equal(type, Notifications.GetNotificationTypeFromId(id));

    [Fact]
    public void Waiting_for_a_notification_allocates_nothing()
    {
        Notifications.ScheduleNotification(Missions, Time.LocalNow.AddDays(1));
        var center = _game.Runtime.Platform.Notifications;
        // The first call takes any one-time allocations out of the measurement. The reminder is a
        // day away, so neither call has one to deliver.
        center.DeliverDue();

        var before = GC.GetAllocatedBytesForCurrentThread();
        center.DeliverDue();

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    private GameDriver Start() =>
        GameDriver.Empty(binder => binder.Install(new NotificationSystemInstaller()), _machine);

    private void Restart()
    {
        _game.Dispose();
        _game = Start();
    }

    /// <summary>
    /// Hours add up over the calls of a test, since the clock is never set back.
    /// </summary>
    private string? ToastAfter(int hours)
    {
        _machine.Clock.Advance(TimeSpan.FromHours(hours));
        _game.Step();
        return Toast.Latest;
    }
}
