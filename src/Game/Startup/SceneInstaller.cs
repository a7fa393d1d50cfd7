using QHelper.Core;
using QHelper.Gameplay;
using QHelper.Meta;

namespace QHelper.Startup;

/// <summary>Binds the services of the game scene that belong to no feature's installer.</summary>
public sealed class SceneInstaller : IInstaller
{
    public void InstallBindings(Binder binder)
    {
        binder.Bind<LevelPrefab.Factory>();
        binder.Bind<HeroController.Factory>();
        binder.Bind<GameManager>().Eager();
        binder.Bind<LevelGenerator>();
        binder.Bind<UpgradeManager>().Eager();
        binder.Bind<OfferManager>().Eager();
        binder.Bind<UpdateBroadcaster>().Eager();
    }
}
