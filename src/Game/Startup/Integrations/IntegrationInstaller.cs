namespace QHelper.Startup;

/// <summary>Binds the integration manager, and gives the registry the lifetime of the run.</summary>
public sealed class IntegrationInstaller : IInstaller
{
    public void InstallBindings(Binder binder)
    {
        _ = IntegrationContext.Instance;
        binder.Bind<IntegrationManager>().Eager();
        binder.Bind(_ => new RegistryTeardown()).Eager();
    }

    private sealed class RegistryTeardown : IDisposable
    {
        public void Dispose() => IntegrationContext.ClearInstance();
    }
}
