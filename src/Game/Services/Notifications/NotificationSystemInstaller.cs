/*
 * Loads the notification texts when the installer is made, and binds them along with the manager,
 * whose constructor needs them and which is offered to others as INotificationAgent.
 */
namespace QHelper.Services;

/// <summary>Binds the notification service and its texts.</summary>
public sealed class NotificationSystemInstaller : IInstaller
{
    private readonly NotificationRepository _repository =
        Runtime.Current.Content.Load<NotificationRepository>("Settings/Notifications");

    public void InstallBindings(Binder binder)
    {
        binder.BindInstance(_repository);
        binder.Bind<NotificationManager>().As<INotificationAgent>().Eager();
    }
}
