namespace QHelper.Engine;

/// <summary>
/// Stores pending notifications in the data folder, and shows each as a toast when it is due or else at the next
/// start. A toast needs no channel and no permission, and cannot open the game.
/// </summary>
public sealed class ToastNotifications(string dataFolder, TimeProvider clock) : INotificationCenter
{
    public const string FileName = "notifications.json";

    private readonly JsonFile<List<Notification>> _file = new(Path.Combine(dataFolder, FileName));

    public Notification? OpenedBy => null;

    private List<Notification> Pending => field ??= [.. _file.Read().OfType<Notification>()];

    public void RegisterChannel(NotificationChannel channel)
    {
    }

    public bool HasPermission(string permission) => true;

    public void RequestPermission(string permission)
    {
    }

    public void Schedule(Notification notification)
    {
        Forget(notification.Id);
        Pending.Add(notification with { FireTime = notification.FireTime.ToUniversalTime() });
        _file.Write(Pending);
    }

    public void Cancel(int id)
    {
        if (Forget(id))
            _file.Write(Pending);
    }

    public void DeliverDue()
    {
        foreach (var notification in Pending)
        {
            if (notification.FireTime > clock.GetUtcNow().UtcDateTime)
                continue;

            Cancel(notification.Id);
            Toast.Show($"{notification.Title}\n{notification.Text}".Trim());
            return;
        }
    }

    private bool Forget(int id) => Pending.RemoveAll(pending => pending.Id == id) > 0;
}
