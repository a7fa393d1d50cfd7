namespace QHelper.Services;

/// <summary>The designer's notification texts.</summary>
public sealed class NotificationRepository
{
    [Authored] private readonly List<NotificationData> _data = [];

    /// <summary>The first entry of a type, or one without title and body.</summary>
    public NotificationData Get(NotificationType type) => _data.Find(entry => entry.type == type);
}
