namespace QHelper.Startup;

/// <summary>An outside service that has to be initialised before play.</summary>
public abstract class IIntegration
{
    private Action<IIntegration>? _onFinish;

    /// <summary>Whether the last start succeeded.</summary>
    public bool IsAvailable { get; private set; }

    public void Start(Action<IIntegration>? onFinish)
    {
        _onFinish = onFinish;
        OnStart();
    }

    public void Finish(bool isSuccess)
    {
        IsAvailable = isSuccess;
        _onFinish?.Invoke(this);
    }

    /// <summary>Initialises the service, and sooner or later calls <see cref="Finish"/>.</summary>
    protected abstract void OnStart();
}
