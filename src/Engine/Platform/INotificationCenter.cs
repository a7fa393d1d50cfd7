namespace QHelper.Engine;

/// <summary>The platform's local notifications.</summary>
public interface INotificationCenter
{
    /// <summary>The notification through which the player opened the game, if any.</summary>
    Notification? OpenedBy { get; }

    void RegisterChannel(NotificationChannel channel);

    bool HasPermission(string permission);

    void RequestPermission(string permission);

    /// <summary>Replaces a pending notification with the same identifier.</summary>
    void Schedule(Notification notification);

    void Cancel(int id);

    /// <summary>Runs every frame, for a platform that leaves it to the game to show what is due.</summary>
    void DeliverDue();
}
