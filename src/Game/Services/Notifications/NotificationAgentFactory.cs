namespace QHelper.Services;

/// <summary>Chooses the notification agent.</summary>
public static class NotificationAgentFactory
{
    public static INotificationAgent Create() => new AndroidNotificationAgent();
}
