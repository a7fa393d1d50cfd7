/*
 * Fires a declared signal on the bus of an empty game and compares what the handlers heard, in
 * order. Start declares Goal together with the interface IScored, which lets a handler subscribe
 * to either type. Hear stands for a handler that takes no signal and can be removed by its method.
 */
namespace QHelper.Tests;

public sealed class SignalBusTests
{
    private readonly List<string> _heard = [];

    private interface IScored
    {
        int Points { get; }
    }

    [Fact]
    public void Subscribers_hear_a_signal_in_order_and_those_of_its_interface_after_them()
    {
        using var game = Start(out var bus);
        // Subscribed first but expected last: handlers of the signal's own type go before those of
        // its interface, whatever the order of subscribing.
        bus.Subscribe<IScored>(signal => _heard.Add($"any {signal.Points}"));
        bus.Subscribe<Goal>(signal => _heard.Add($"first {signal.Points}"));
        bus.Subscribe<Goal>(Hear);

        bus.Fire(new Goal(3));

        Assert.Equal(["first 3", "heard", "any 3"], _heard);
        Assert.Throws<InvalidOperationException>(() => bus.Fire("undeclared"));
    }

    [Fact]
    public void During_a_signal_a_removal_counts_at_once_and_an_addition_from_the_next()
    {
        using var game = Start(out var bus);
        // Declared ahead of the handler, which has to dispose of its own subscription.
        Subscription? first = null;
        first = bus.Subscribe<Goal>(() =>
        {
            first!.Dispose();
            bus.Unsubscribe<Goal>(Hear);
            bus.Subscribe<Goal>(signal => _heard.Add($"new {signal.Points}"));
        });
        bus.Subscribe<Goal>(Hear);

        // The first signal removes Hear before its turn and adds a handler that stays silent until
        // the second signal, hence only "new 2".
        bus.Fire(new Goal(1));
        bus.Fire(new Goal(2));

        Assert.Equal(["new 2"], _heard);
    }

    [Fact]
    public void A_subscription_ends_with_its_component_and_only_once()
    {
        using var game = Start(out var bus);
        var listener = game.Add(new SceneObject("Listener")).Add(new Probe([]));
        var subscription = bus.Subscribe<Goal>(Hear);
        subscription.Until(listener.Lifetime);

        listener.Remove();
        game.Step();
        bus.Fire<Goal>();
        // The component's lifetime has already ended this subscription, so ending it again must
        // leave the count at 0.
        subscription.Dispose();

        Assert.Empty(_heard);
        Assert.Equal(0, bus.SubscriptionCount);
    }

    private static GameDriver Start(out SignalBus bus)
    {
        var game = GameDriver.Empty(binder => binder.DeclareSignal<Goal, IScored>());
        bus = game.Resolve<SignalBus>();
        return game;
    }

    private void Hear() => _heard.Add("heard");

    private readonly record struct Goal(int Points) : IScored;
}
