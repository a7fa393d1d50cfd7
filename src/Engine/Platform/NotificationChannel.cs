namespace QHelper.Engine;

/// <summary>A kind of notification, as the system lists it among its settings.</summary>
public sealed record NotificationChannel(string Id, string Name, string Description, int Importance);
