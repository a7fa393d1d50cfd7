namespace QHelper.Engine;

// A bound service that implements one of these, or IDisposable, is called by its container in binding order.

/// <summary>Runs once the scene's components are injected and created, and before they start.</summary>
public interface IInitializable
{
    void Initialize();
}

/// <summary>Runs every frame, before the components update.</summary>
public interface ITickable
{
    void Tick();
}

/// <summary>Runs at every physics step.</summary>
public interface IFixedTickable
{
    void FixedTick();
}
