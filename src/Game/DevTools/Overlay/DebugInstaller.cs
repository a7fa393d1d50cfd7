namespace QHelper.DevTools;

/// <summary>Binds the log sender, the overlay and the level watcher.</summary>
public sealed class DebugInstaller(Template<DebugCanvas> canvas) : IInstaller
{
    private readonly Template<DebugCanvas> _canvas = canvas;

    public void InstallBindings(Binder binder)
    {
        binder.Bind<LogSender>();
        binder.Bind(_ => new DebugController(_canvas));
        binder.Bind<LevelWatcher>();
    }
}
