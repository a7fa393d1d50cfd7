namespace QHelper.Engine;

/// <summary>Tells a container about the services and signals of one feature.</summary>
public interface IInstaller
{
    void InstallBindings(Binder binder);
}
