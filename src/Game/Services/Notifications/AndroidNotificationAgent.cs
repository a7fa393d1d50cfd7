/*
 * Passes notifications to the platform's notification centre, all under one channel identifier.
 * The constructor registers that channel before anything can be scheduled, since each notification
 * names it, and then asks for the permission. What opened the game is read from the centre at each
 * call and not kept here.
 */
namespace QHelper.Services;

/// <summary>Sends every notification through one channel of the platform's notification centre.</summary>
public sealed class AndroidNotificationAgent : INotificationAgent
{
    public const string LOG_AREA = "AndroidNotificationAgent";
    public const string POST_NOTIFICATION_KEY = "android.permission.POST_NOTIFICATIONS";
    public const string DEFAULT_CHANNEL_ID = "Default_Channel";

    private readonly INotificationCenter _center = Runtime.Current.Platform.Notifications;

    public AndroidNotificationAgent()
    {
        _center.RegisterChannel(
            new NotificationChannel(DEFAULT_CHANNEL_ID, "default_channel", "Generic Notifications", Importance: 3));
        RequestPermission();
    }

    public void RequestPermission()
    {
        // Asks only while the permission is missing, so a call after it was granted does nothing.
        if (!_center.HasPermission(POST_NOTIFICATION_KEY))
            _center.RequestPermission(POST_NOTIFICATION_KEY);
    }

    public void ScheduleNotification(int id, string? title, string? body, DateTime dateTime, string? data) =>
        _center.Schedule(new Notification(id, DEFAULT_CHANNEL_ID, title, body, dateTime, data));

    public void CancelNotification(int id) => _center.Cancel(id);

    /// <summary>
    /// The fallback applies only when no notification opened the game, so an identifier of 0 is
    /// still passed on as 0.
    /// </summary>
    public int GetLastNotificationId() => _center.OpenedBy?.Id ?? -1;

    public string? GetLastNotificationData() => _center.OpenedBy?.Data;
}
