namespace QHelper.DevTools;

/// <summary>Binds the log sender, the overlay and the level watcher.</summary>
public sealed class DebugInstaller(Template<DebugCanvas> canvas) : IInstaller
{
    private readonly Template<DebugCanvas> _canvas = canvas;

    public void InstallBindings(Binder binder)
    {
        // The initialise hooks come too late for what services log as they are made, such as a damaged save.
        var logSender = new LogSender();
        logSender.Initialize();
        binder.Bind(_ => logSender);
        binder.Bind(_ => new DebugController(_canvas));
        binder.Bind<LevelWatcher>();
    }
}
