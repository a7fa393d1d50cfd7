/*
 * Loads each settings object from its content path and binds that instance, so that services can
 * take it as a constructor argument, as CurrencyManager does. The type and the path of a line
 * belong together: the content at the path has to be loadable as that type.
 */
using QHelper.Meta;
using QHelper.Services;

namespace QHelper.Startup;

/// <summary>Binds the designer's settings of the project's services.</summary>
public sealed class CoreSettingsInstaller : IInstaller
{
    public void InstallBindings(Binder binder)
    {
        var content = Runtime.Current.Content;
        binder.BindInstance(content.Load<AudioSettings>("Settings/Audio"));
        binder.BindInstance(content.Load<CurrencySettings>("Settings/Currency"));
        binder.BindInstance(content.Load<SDKSettings>("Settings/Sdk"));
        binder.BindInstance(content.Load<RewardedOfferSettings>("Settings/Offers"));
        binder.BindInstance(content.Load<ShopSettings>("Settings/Shop"));
        binder.BindInstance(content.Load<SkipItsSettings>("Settings/SkipIts"));
        binder.BindInstance(content.Load<BundlesSettings>("Settings/Bundles"));
        binder.BindInstance(content.Load<DailyRewardsSettings>("Settings/DailyRewards"));
        // RewardManager takes these together with the currency settings, since the icon of a
        // currency reward comes from the latter.
        binder.BindInstance(content.Load<RewardSettings>("Settings/Rewards"));
    }
}
