/*
 * Accepts each call of the agent interface and does nothing, answering -1 and null as if no
 * notification had opened the game, so callers need no special case.
 */
namespace QHelper.Services;

/// <summary>The agent for a platform without notifications.</summary>
public sealed class NullNotificationAgent : INotificationAgent
{
    public void Initialize() { }

    public void RequestPermission() { }

    public void ScheduleNotification(int id, string? title, string? body, DateTime dateTime, string? data) { }

    public void CancelNotification(int id) { }

    public int GetLastNotificationId() => -1;

    public string? GetLastNotificationData() => null;
}
