namespace QHelper.Engine;

/// <summary>Everything that the engine needs from the machine it runs on.</summary>
public sealed record Platform
{
    public required string ProductName { get; init; }
    public required string Version { get; init; }

    /// <summary>Where saves, preferences and logs are kept.</summary>
    public required string DataFolder { get; init; }

    /// <summary>Where the designer's data, art and sound are shipped.</summary>
    public required string ContentFolder { get; init; }

    public required TimeProvider Clock { get; init; }
    public required IAudioOutput Audio { get; init; }
    public required IDisplay Display { get; init; }
    public required IDevice Device { get; init; }

    // These need no window, so every host gets the local forms unless it brings its own.
    public IAnalyticsSink Analytics { get => field ??= new AnalyticsFile(DataFolder, Clock); init; }
    public INotificationCenter Notifications { get => field ??= new ToastNotifications(DataFolder, Clock); init; }
    public IGameServices GameServices { get; init; } = new LocalGameServices();
    public Func<string, string?> EnvironmentVariable { get; init; } = Environment.GetEnvironmentVariable;
}
