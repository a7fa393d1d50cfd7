/*
 * Makes and keeps one service per binding, with Autofac doing the lookup and the constructor
 * calls. Each contract is registered as a delegate to ServiceOf, which makes the service on first
 * request, stores it and then calls its Construct methods. Once the container is built,
 * CreateEagerServices and Initialize make services, Tick and FixedTick call those that Initialize
 * collected, and Dispose ends them. A child container opens a nested scope and falls back on its
 * parent for what it does not bind.
 */
using System.Reflection;
using System.Runtime.ExceptionServices;
using Autofac;
using Autofac.Builder;
using Autofac.Core;

namespace QHelper.Engine;

/// <summary>
/// The services of the project, or those of a scene on top of the project's. Besides what is bound it knows itself
/// and the <see cref="SignalBus"/>. A parameter with a default value is optional.
/// </summary>
public sealed class Container
{
    /// <summary>
    /// Arguments are resolved once per class and reused, so all objects of a class that this
    /// container injects get the same ones.
    /// </summary>
    private readonly Dictionary<Type, (MethodInfo Method, object?[] Arguments)[]> _injections = [];
    private readonly List<Binding> _bindings;
    private readonly ILifetimeScope _scope;
    private readonly Dictionary<Binding, object> _services = [];
    private readonly HashSet<Binding> _beingMade = [];
    private ITickable[] _tickables = [];
    private IFixedTickable[] _fixedTickables = [];

    internal Container(Binder binder, Container? parent)
    {
        _bindings = binder.Bindings;
        if (parent is null)
        {
            var builder = new ContainerBuilder();
            builder.RegisterInstance(new SignalBus());
            Register(builder);
            _scope = builder.Build();
        }
        else
        {
            _scope = parent._scope.BeginLifetimeScope(Register);
        }

        // The bus is registered only where there is no parent, so a scene finds the project's bus
        // and declares its signals there.
        var signalBus = Resolve<SignalBus>();
        binder.Declarations.ForEach(declare => declare(signalBus));
    }

    public T Resolve<T>() where T : class => (T)Resolve(typeof(T));

    public T? TryResolve<T>() where T : class => _scope.IsRegistered<T>() ? Resolve<T>() : null;

    /// <summary>Makes and injects an object that is not bound.</summary>
    public T Create<T>() where T : class
    {
        // Single throws unless there is exactly one public constructor. The object is not
        // recorded, so the container neither calls its hooks nor disposes it.
        var constructor = typeof(T).GetConstructors().Single();
        var created = (T)constructor.Invoke(BindingFlags.DoNotWrapExceptions, null, ArgumentsOf(constructor), null);
        Inject(created);
        return created;
    }

    /// <summary>Calls every method named <c>Construct</c> of an object, those of its base classes first.</summary>
    public void Inject(object target)
    {
        var type = target.GetType();
        if (!_injections.TryGetValue(type, out var injections))
        {
            injections = [.. ConstructMethods(type).Select(method => (method, ArgumentsOf(method)))];
            _injections[type] = injections;
        }


        // Without wrapping, a FatalException from a Construct keeps its type, by which
        // Log.Exception recognises it.
        foreach (var (method, arguments) in injections)
            method.Invoke(target, BindingFlags.DoNotWrapExceptions, null, arguments, null);
    }

    internal void CreateEagerServices()
    {
        foreach (var binding in _bindings.Where(binding => binding.IsEager))
            ServiceOf(binding);
    }

    internal void Initialize()
    {
        // Collecting the hooks also makes the services that have them, eager or not, so they all
        // exist before the first Initialize runs.
        _tickables = Hooks<ITickable>();
        _fixedTickables = Hooks<IFixedTickable>();
        foreach (var service in Hooks<IInitializable>())
            Log.Guard(service, static service => service.Initialize());
    }

    internal void Tick()
    {
        foreach (var service in _tickables)
            Log.Guard(service, static service => service.Tick());
    }

    internal void FixedTick()
    {
        foreach (var service in _fixedTickables)
            Log.Guard(service, static service => service.FixedTick());
    }

    /// <summary>Disposes in reverse binding order, so that a service can still use those bound before it.</summary>
    internal void Dispose()
    {
        (_tickables, _fixedTickables) = ([], []);
        var services = _bindings.Select(binding => _services.GetValueOrDefault(binding)).OfType<IDisposable>();
        foreach (var service in services.Reverse())
            Log.Guard(service, static service => service.Dispose());
        // Comes last so that services can still resolve others while being disposed. They are
        // registered as externally owned, so Autofac does not dispose them again.
        _scope.Dispose();
    }

    /// <summary>
    /// An override is listed only at the class that first declared the method: if B overrides A's
    /// Construct, just A's entry remains, and invoking it on a B runs B's version once.
    /// </summary>
    private static IEnumerable<MethodInfo> ConstructMethods(Type? type) => type is null
        ? []
        : ConstructMethods(type.BaseType).Concat(type
            .GetMethods(BindingFlags.Instance | BindingFlags.Public | BindingFlags.DeclaredOnly)
            .Where(method => method.Name == "Construct" && method.GetBaseDefinition().DeclaringType == type));

    private void Register(ContainerBuilder builder)
    {
        builder.RegisterInstance(this);
        foreach (var binding in _bindings)
        {
            // The binding itself is the key, which keeps Autofac's plain construction apart from
            // the contracts; ServiceOf asks for it by that key.
            if (binding is { Instance: null, Create: null })
                builder.RegisterType(binding.Type).Keyed(binding, binding.Type).ExternallyOwned();
            // The delegate is tied to this container, so a project service requested from a scene
            // still gets its dependencies from the project's scope.
            builder.RegisterComponent(RegistrationBuilder
                .ForDelegate(binding.Type, (_, _) => ServiceOf(binding))
                .As([.. binding.Contracts]).ExternallyOwned().CreateRegistration());
        }
    }

    // A service is known before its Construct runs, so two services may ask for each other there.
    private object ServiceOf(Binding binding)
    {
        if ((binding.Instance ?? _services.GetValueOrDefault(binding)) is { } known)
            return known;
        // Add fails if the binding is already being made, as when A's constructor needs B and B's
        // needs A.
        if (!_beingMade.Add(binding))
            throw new InvalidOperationException($"{binding.Type.Name} is needed by a service that it needs itself.");

        object service;
        try
        {
            service = binding.Create?.Invoke(this) ?? Resolve(new KeyedService(binding, binding.Type));
        }
        finally
        {
            _beingMade.Remove(binding);
        }

        _services[binding] = service;
        if (binding.Create is null)
            Inject(service);
        return service;
    }

    private object Resolve(Type type) => Resolve(new TypedService(type));

    private object Resolve(Service service)
    {
        try
        {
            return _scope.ResolveService(service);
        }
        catch (DependencyResolutionException exception) when (FatalCause(exception) is { } fatal)
        {
            ExceptionDispatchInfo.Throw(fatal);
            throw;
        }
    }

    // Autofac wraps what a constructor throws, so the fault may lie some levels down.
    private static FatalException? FatalCause(Exception? exception) =>
        exception is null ? null : exception as FatalException ?? FatalCause(exception.InnerException);

    /// <summary>
    /// A default is used only if the parameter's type is not registered; a registered service that
    /// cannot be made still throws.
    /// </summary>
    private object?[] ArgumentsOf(MethodBase method) =>
    [
        .. method.GetParameters().Select(parameter =>
            parameter.HasDefaultValue && !_scope.IsRegistered(parameter.ParameterType)
                ? parameter.DefaultValue
                : Resolve(parameter.ParameterType)),
    ];

    /// <summary>
    /// HasHook looks at the bound type, so with Bind&lt;T&gt;(create) a hook that only the made
    /// object's class implements is not called.
    /// </summary>
    private THook[] Hooks<THook>() =>
        [.. _bindings.Where(binding => binding.HasHook<THook>()).Select(binding => (THook)ServiceOf(binding))];
}
