/*
 * Declares the signals that the shop's classes exchange and binds the managers, adapters and page
 * factory that they are given.
 */
namespace QHelper.Meta;

/// <summary>Binds the shop's services, which last for the whole run.</summary>
public sealed class ShopInstaller : IInstaller
{
    public void InstallBindings(Binder binder)
    {
        binder.DeclareSignal<ActivateBundleSignal>();
        binder.DeclareSignal<ActivateShopTabContentSignal>();
        binder.DeclareSignal<SelectedShopItemSignal>();

        binder.Bind<BundlesManager>().Eager();
        binder.Bind<DailyRewardsManager>().Eager();
        // The three category adapters below take this container in their constructors, and the
        // item pages search it for them.
        binder.Bind<ShopCategoryManagerContainer>().Eager();
        binder.Bind<ShopCategory1Adapter>().Eager();
        binder.Bind<ShopCategory2Adapter>().Eager();
        binder.Bind<ShopCategory3Adapter>().Eager();
        binder.Bind<ShopItemTabContent.Factory>();
    }
}
