namespace QHelper.DevTools;

/// <summary>Declares the options' signals, and hands the game scene's services to the locator.</summary>
public sealed class DebugOptionsInstaller : IInstaller
{
    public void InstallBindings(Binder binder)
    {
        binder.DeclareSignal<DebugPlayerSpeedChangedSignal>();
        binder.DeclareSignal<DebugPlayerSpeedResetSignal>();
        binder.Bind(container =>
        {
            container.Inject(DebugServiceLocator.Instance);
            return DebugServiceLocator.Instance;
        }).Eager();
    }
}
