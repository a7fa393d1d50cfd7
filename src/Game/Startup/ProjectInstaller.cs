/*
 * Fills the project's binder in one pass: signals first, then tools, integrations and analytics,
 * then storage, the remote configuration and the managers, and lastly the installers of settings
 * and features. SeedwallGame hands it to the engine with the two scenes. Moving a line changes the
 * order of the hooks, so a new binding belongs after those whose hooks must come first.
 */
using QHelper.Core;
using QHelper.DevTools;
using QHelper.Gameplay;
using QHelper.Meta;
using QHelper.Services;
using QHelper.Storage;
using QHelper.UI;

namespace QHelper.Startup;

/// <summary>Binds what lasts for the whole run. The order of the bindings is the order of their hooks.</summary>
public sealed class ProjectInstaller : IInstaller
{
    public void InstallBindings(Binder binder)
    {
        binder.DeclareSignal<GameStateSignal>();
        binder.DeclareSignal<CurrencyChangedSignal>();
        binder.DeclareSignal<BattlePassSetUpdateSignal>();
        binder.DeclareSignal<BattlePassRewardClaimedSignal>();
        binder.DeclareSignal<BattlePassKeyAddedSignal>();
        binder.DeclareSignal<RewardClaimedSignal>();
        binder.DeclareSignal<ActivateNoAdsSignal, INoAdsStateSignal>();
        binder.DeclareSignal<RewardedOfferPanelClickedSignal>();

        DeveloperTools.InstallInProject(binder);
        binder.Install(new IntegrationInstaller());
        binder.Install(new AnalyticsInstaller());

        // Building JsonStorage already reads the save, because the constructor of IStorage calls
        // Load.
        binder.Bind<JsonStorage>().As<IStorage>().Eager();
        // The lambda's return type makes this a binding of IRemoteConfig, so the class chosen by
        // the factory can change without touching its consumers.
        binder.Bind(container => new RemoteConfigFactory(container).Create()).Eager();

        binder.Bind<Advertisement>().Eager();
        binder.Bind<LevelManager>().As<ILevelProgress>().Eager();
        binder.Bind<ShopManager>().Eager();
        binder.Bind<AudioManager>().Eager();
        binder.Bind<HapticManager>().Eager();
        binder.Bind<SettingsManager>().Eager();
        binder.Bind<CurrencyManager>().Eager();
        binder.Bind<RewardManager>().Eager();
        binder.Bind<RewardedOfferManager>().Eager();
        binder.Bind<BattlePassManager>().Eager();
        binder.Bind<DeviceManager>().Eager();
        binder.Bind<BattlePassRewardProcessor>().Eager();
        binder.Bind<BattlePassKeyListener>().Eager();

        binder.Install(new CoreSettingsInstaller());
        binder.Install(new ProjectSettingsInstaller());
        binder.Install(new ShopInstaller());
        binder.Install(new NotificationSystemInstaller());
    }
}
