namespace QHelper.Startup;

/// <summary>Binds what lasts for the whole run. The order of the bindings is the order of their hooks.</summary>
public sealed class ProjectInstaller : IInstaller
{
    public void InstallBindings(Binder binder)
    {
    }
}
