namespace QHelper.Services;

/// <summary>Chooses the advertising agent: one that is bound, or else the one that shows nothing.</summary>
public static class AdvertisementAgentFactory
{
    public static IAdvertisementAgent Create(Container container) =>
        container.TryResolve<IAdvertisementAgent>() ?? container.Create<NullAdvertisement>();
}
