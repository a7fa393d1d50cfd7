namespace QHelper.Engine;

/// <summary>Collects the bindings of one container. Every bound service is a single of that container.</summary>
public sealed class Binder
{
    internal List<Binding> Bindings { get; } = [];
    internal List<Action<SignalBus>> Declarations { get; } = [];

    /// <summary>Binds a service that is injected through its constructor and then its <c>Construct</c>.</summary>
    public Binding Bind<T>() where T : class => Add(new Binding(typeof(T)));

    /// <summary>Binds a service that a function makes when it is first needed.</summary>
    public Binding Bind<T>(Func<Container, T> create) where T : class =>
        Add(new Binding(typeof(T)) { Create = create });

    /// <summary>Binds something that exists already, such as an asset or a component. It gets no hooks.</summary>
    public Binding BindInstance<T>(T instance) where T : class => Add(new Binding(typeof(T)) { Instance = instance });

    public void DeclareSignal<TSignal>() => Declarations.Add(bus => bus.Declare<TSignal>());

    /// <summary>Declares a signal that the subscribers of one of its interfaces receive as well.</summary>
    public void DeclareSignal<TSignal, TInterface>() where TSignal : TInterface =>
        Declarations.Add(bus => bus.Declare<TSignal, TInterface>());

    public void Install(IInstaller installer) => installer.InstallBindings(this);

    private Binding Add(Binding binding)
    {
        Bindings.Add(binding);
        return binding;
    }
}
