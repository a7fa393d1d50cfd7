namespace QHelper.Engine;

/// <summary>A message for the player at a later time.</summary>
/// <param name="Data">What the game gets back when this notification opens it.</param>
public sealed record Notification(
    int Id, string ChannelId, string? Title, string? Text, DateTime FireTime, string? Data);
