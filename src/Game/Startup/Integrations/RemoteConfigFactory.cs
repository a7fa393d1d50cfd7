/*
 * Has the container build the configuration that ProjectInstaller binds as IRemoteConfig.
 */
namespace QHelper.Startup;

/// <summary>Chooses the remote configuration.</summary>
public sealed class RemoteConfigFactory(Container container)
{
    public IRemoteConfig Create() => container.Create<NullRemoteConfig>();
}
