/*
 * Builds a game with a few bindings and checks what its container hands out or throws. The nested
 * types are shaped for one case apiece: Shop has an optional dependency, Left and Right need each
 * other, and Till inherits one Construct method and adds another.
 */
namespace QHelper.Tests;

public sealed class ContainerTests
{
    private interface IWallet;

    [Fact]
    public void A_service_is_one_instance_under_all_its_names_and_an_optional_one_may_be_absent()
    {
        using var game = GameDriver.Empty(binder =>
        {
            // Left is not bound here, so Shop and Till must both receive null for it rather than
            // fail.
            binder.Bind<Wallet>().As<IWallet>();
            binder.Bind<Shop>();
        });
        var till = new Till();

        game.Add(new SceneObject("Till") { till });

        Assert.Same(game.Resolve<Wallet>(), game.Resolve<Shop>().Wallet);
        Assert.Null(game.Resolve<Shop>().Left);
        // The wallet appears once: Construct(IWallet) is declared in Counter and overridden in
        // Till, yet must be called a single time, before Till's own overload.
        Assert.Equal([game.Resolve<Wallet>(), game.Resolve<Shop>(), null], till.Received);
    }

    [Fact]
    public void Two_services_may_ask_for_each_other_in_Construct()
    {
        // Right needs Left in its constructor, but Left takes Right only in Construct. Left can
        // therefore be created first and handed to Right, which breaks the circle.
        using var game = GameDriver.Empty(binder =>
        {
            binder.Bind<Left>();
            binder.Bind<Right>();
        });

        var left = game.Resolve<Left>();

        Assert.Same(left, left.Right!.Left);
    }

    [Fact]
    public void A_service_that_cannot_be_made_without_itself_is_refused_by_name()
    {
        using var game = GameDriver.Empty(binder => binder.Bind(container => container.Resolve<Wallet>()));

        var failure = Assert.ThrowsAny<Exception>(game.Resolve<Wallet>);

        Assert.StartsWith("Wallet is needed", failure.GetBaseException().Message);
    }

    [Fact]
    public void A_fatal_fault_deep_in_a_dependency_comes_out_as_it_is()
    {
        var fatal = new FatalException("Install the game again.");

        // Eager makes Shop during start-up, so the fault leaves GameDriver.Empty itself. It must
        // be the very same exception, not one wrapped on its way up from the wallet's factory.
        Assert.Same(fatal, Assert.Throws<FatalException>(() => GameDriver.Empty(binder =>
        {
            binder.Bind<IWallet>(_ => throw fatal);
            binder.Bind<Shop>().Eager();
        })));
    }

    private sealed class Wallet : IWallet;

    private sealed record Shop(IWallet Wallet, Left? Left = null);

    private abstract class Counter : Component
    {
        public List<object?> Received { get; } = [];

        public virtual void Construct(IWallet wallet)
        {
        }
    }

    private sealed class Till : Counter
    {
        public override void Construct(IWallet wallet) => Received.Add(wallet);

        public void Construct(Shop? shop = null, Left? left = null) => Received.AddRange(shop, left);
    }

    private sealed class Left
    {
        public Right? Right { get; private set; }

        public void Construct(Right right) => Right = right;
    }

    private sealed record Right(Left Left);
}
