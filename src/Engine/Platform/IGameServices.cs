namespace QHelper.Engine;

/// <summary>The core of the platform's game services.</summary>
public interface IGameServices
{
    /// <summary>Ends when the core is ready, and fails when it cannot be made so.</summary>
    Task Initialize(string environment);
}
