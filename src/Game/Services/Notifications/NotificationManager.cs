/*
 * Turns a notification type into a scheduled local notification and hands it to the agent made by
 * the factory. A call by type takes its words from the repository, replaces an empty title and
 * uses the enum's number as the identifier. It ends in the same agent call as one made with a
 * plain identifier.
 */
namespace QHelper.Services;

/// <summary>Schedules local notifications by type, in the designer's words.</summary>
public sealed class NotificationManager(NotificationRepository repository)
    : INotificationAgent, IInitializable, IDisposable
{
    public const string LOG_AREA = "NotificationManager";

    private readonly NotificationRepository _repository = repository;
    /// <summary>
    /// Making the agent registers its channel and may ask the player for the permission, so
    /// constructing this manager already does both.
    /// </summary>
    private readonly INotificationAgent _agent = NotificationAgentFactory.Create();

    // The agent is ready once it is made, and holds nothing that has to be let go.
    public void Initialize() { }

    public void Dispose() { }

    public void ScheduleNotification(NotificationType type, DateTime dateTime, string? data = null)
    {
        // A type without an entry gives a default value with null words, so the notification is
        // still scheduled, with the product name as its title and no body.
        var words = _repository.Get(type);
        ScheduleNotification(type, words.title, words.body, dateTime, data);
    }

    /// <summary>A notification without a title bears the game's name.</summary>
    public void ScheduleNotification(
        NotificationType type, string? title, string? body, DateTime dateTime, string? data)
    {
        if (string.IsNullOrEmpty(title))
            title = Runtime.Current.Platform.ProductName;
        // CancelNotification uses the same cast, so a type finds its own notification again:
        // DailyMissions is scheduled and cancelled as 1.
        ScheduleNotification((int)type, title, body, dateTime, data);
    }

    /// <summary>
    /// The title goes out as it is given; the product name is filled in only for calls by type.
    /// </summary>
    public void ScheduleNotification(int id, string? title, string? body, DateTime dateTime, string? data) =>
        _agent.ScheduleNotification(id, title, body, dateTime, data);

    public void CancelNotification(NotificationType type) => CancelNotification((int)type);

    public void CancelNotification(int id) => _agent.CancelNotification(id);

    public void RequestPermission() => _agent.RequestPermission();

    public int GetLastNotificationId() => _agent.GetLastNotificationId();

    public string? GetLastNotificationData() => _agent.GetLastNotificationData();

    /// <summary>
    /// Maps an identifier back to its type: 1 gives DailyMissions, while -1, the answer when no
    /// notification opened the game, is not defined and gives Undefined.
    /// </summary>
    public NotificationType GetNotificationTypeFromId(int id) =>
        Enum.IsDefined((NotificationType)id) ? (NotificationType)id : NotificationType.Undefined;
}
