namespace QHelper.Services;

/// <summary>The words of one type of notification.</summary>
public record struct NotificationData(NotificationType type, string? title, string? body);
