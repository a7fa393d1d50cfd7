/*
 * Start copies the registry into a queue, and StartNext takes one integration from it. That
 * integration's Finish comes back through OnIntegrationFinished, which counts it and calls
 * StartNext again. An empty queue ends the chain and runs the caller's callback.
 */
namespace QHelper.Startup;

/// <summary>Starts the registered integrations strictly one after another, whether they succeed or fail.</summary>
public sealed class IntegrationManager
{
    public const string LOG_AREA = "IntegrationManager";

    private Queue<IIntegration> _queue = [];
    private Action? _onFinish;
    private int _total;
    private int _counter;

    public bool IsFinished { get; private set; }
    public float Progress => _total == 0 ? 0 : (float)_counter / _total;

    public void Start(Action? onFinish)
    {
        _onFinish = onFinish;
        _queue = new Queue<IIntegration>(IntegrationContext.Instance.integrations);
        _total = _queue.Count;
        // With no integrations, 1 of 1 gives a Progress of 1 instead of 0.
        if (_total == 0)
            _total = _counter = 1;
        StartNext();
    }

    private void OnIntegrationFinished(IIntegration sender)
    {
        _counter++;
        StartNext();
    }

    private void StartNext()
    {
        if (_queue.TryDequeue(out var next))
        {
            next.Start(OnIntegrationFinished);
            return;
        }

        IsFinished = true;
        _onFinish?.Invoke();
        _onFinish = null;
    }
}
