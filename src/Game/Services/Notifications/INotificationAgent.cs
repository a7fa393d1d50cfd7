namespace QHelper.Services;

/// <summary>Schedules local notifications by identifier.</summary>
public interface INotificationAgent
{
    void RequestPermission();

    /// <param name="dateTime">When to show it, on the local clock.</param>
    void ScheduleNotification(int id, string? title, string? body, DateTime dateTime, string? data);

    void CancelNotification(int id);

    /// <summary>The identifier of the notification that opened the game, or -1.</summary>
    int GetLastNotificationId();

    /// <summary>The data of the notification that opened the game, if one did.</summary>
    string? GetLastNotificationData();
}
