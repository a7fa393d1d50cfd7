namespace QHelper.Engine;

/// <summary>The core of a machine that has nothing to sign in to: it is ready on the next frame.</summary>
public sealed class LocalGameServices : IGameServices
{
    public Task Initialize(string environment) => Wait.NextFrame();
}
