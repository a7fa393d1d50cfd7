namespace QHelper.Engine;

/// <summary>A handler's place on the signal bus. Disposing it ends the subscription.</summary>
public sealed class Subscription : IDisposable
{
    private Action? _end;
    private CancellationTokenRegistration _registration;

    internal Subscription(Action end) => _end = end;

    /// <summary>Ends the subscription with a lifetime, usually the subscribing component's.</summary>
    public void Until(CancellationToken lifetime) => _registration = lifetime.Register(Dispose);

    public void Dispose()
    {
        _end?.Invoke();
        _end = null;
        _registration.Unregister();
    }
}
