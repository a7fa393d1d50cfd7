namespace QHelper.Meta;

/// <summary>The scene's service for upgrades, which has nothing to do while no feature sells them.</summary>
public sealed class UpgradeManager : IInitializable, IDisposable
{
    public void Initialize()
    {
    }

    public void Dispose()
    {
    }
}
