/*
 * Keeps one list of subscribers per signal type, looked up by the type argument rather than the
 * value's run-time type. Declare must run before a signal is subscribed to, unsubscribed from or
 * fired, or Channel throws. Fire calls the signal's own subscribers, then fires it again as the
 * interface it was declared with, if there is one.
 */
namespace QHelper.Engine;

/// <summary>
/// Delivers declared signals at once and in the order of subscription. A signal without a subscriber is silent.
/// </summary>
public sealed class SignalBus
{
    private readonly Dictionary<Type, object> _channels = [];
    private readonly Dictionary<Type, object> _forwarders = [];

    /// <summary>How many subscriptions stand, over all signals.</summary>
    public int SubscriptionCount { get; private set; }

    public Subscription Subscribe<TSignal>(Action<TSignal> handler) => Add(handler, handler);

    /// <summary>
    /// The wrapper drops the signal, while the bare handler is stored beside it, because
    /// Unsubscribe compares against what the caller passed.
    /// </summary>
    public Subscription Subscribe<TSignal>(Action handler) => Add<TSignal>(handler, _ => handler());

    /// <summary>Ends a handler's subscription; one that is not subscribed is left alone.</summary>
    public void Unsubscribe<TSignal>(Action<TSignal> handler) => Remove<TSignal>(handler);

    /// <inheritdoc cref="Unsubscribe{TSignal}(Action{TSignal})"/>
    public void Unsubscribe<TSignal>(Action handler) => Remove<TSignal>(handler);

    public void Fire<TSignal>(TSignal signal)
    {
        foreach (var subscriber in Channel<TSignal>())
            subscriber.Deliver(signal);
        if (_forwarders.TryGetValue(typeof(TSignal), out var forward))
            ((Action<TSignal>)forward)(signal);
    }

    public void Fire<TSignal>() where TSignal : struct => Fire(default(TSignal));

    /// <summary>
    /// Declaring a signal again keeps the existing channel and its subscribers.
    /// </summary>
    internal void Declare<TSignal>() => _channels.TryAdd(typeof(TSignal), new ActiveList<Subscriber<TSignal>>());

    internal void Declare<TSignal, TInterface>() where TSignal : TInterface
    {
        Declare<TSignal>();
        Declare<TInterface>();
        // A signal has one forwarder, so declaring it with a second interface replaces the first.
        _forwarders[typeof(TSignal)] = new Action<TSignal>(signal => Fire<TInterface>(signal));
    }

    private Subscription Add<TSignal>(Delegate handler, Action<TSignal> deliver)
    {
        var channel = Channel<TSignal>();
        var subscriber = new Subscriber<TSignal>(handler, deliver);
        channel.Add(subscriber);
        SubscriptionCount++;
        return subscriber.Subscription = new Subscription(() =>
        {
            channel.Remove(subscriber);
            SubscriptionCount--;
        });
    }

    private void Remove<TSignal>(Delegate handler)
    {
        foreach (var subscriber in Channel<TSignal>())
        {
            // Delegates compare by target and method, so a method group passed anew still matches.
            // Only the first match ends: a handler subscribed twice needs two calls.
            if (subscriber.Handler != handler)
                continue;

            subscriber.Subscription?.Dispose();
            return;
        }
    }

    private ActiveList<Subscriber<TSignal>> Channel<TSignal>() =>
        _channels.TryGetValue(typeof(TSignal), out var channel)
            ? (ActiveList<Subscriber<TSignal>>)channel
            : throw new InvalidOperationException($"No installer has declared the signal {typeof(TSignal).Name}.");

    private sealed record Subscriber<TSignal>(Delegate Handler, Action<TSignal> Deliver)
    {
        public Subscription? Subscription { get; set; }
    }
}
