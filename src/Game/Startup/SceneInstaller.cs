using QHelper.Core;
using QHelper.Gameplay;

namespace QHelper.Startup;

/// <summary>Binds the services of the game scene that belong to no feature's installer.</summary>
public sealed class SceneInstaller : IInstaller
{
    public void InstallBindings(Binder binder)
    {
        binder.Bind<LevelPrefab.Factory>();
        binder.Bind<GameManager>().Eager();
        binder.Bind<LevelGenerator>();
        binder.Bind<UpdateBroadcaster>().Eager();
    }
}
