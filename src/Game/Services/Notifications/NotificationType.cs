namespace QHelper.Services;

/// <summary>What a notification is about. The number is its identifier, so each type has one pending at most.</summary>
public enum NotificationType
{
    Undefined = 0,
    DailyMissions = 1,
}
