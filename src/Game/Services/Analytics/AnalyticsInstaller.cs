namespace QHelper.Services;

/// <summary>Binds analytics, and the listener that reports the level flow to it.</summary>
public sealed class AnalyticsInstaller : IInstaller
{
    public void InstallBindings(Binder binder)
    {
        binder.Bind<Analytics>().As<IAnalytics>().Eager();
        binder.Bind<AnalyticsListener>().Eager();
        binder.Bind<IAnalytics.Factory>(container => container.Create<AnalyticsFactory>().Create);
    }
}
