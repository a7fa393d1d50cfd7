namespace QHelper.Engine;

/// <summary>One service of a container: what it is known as, and when it is made.</summary>
public sealed class Binding
{
    internal Binding(Type type) => (Type, Contracts) = (type, [type]);

    internal Type Type { get; }
    internal List<Type> Contracts { get; }
    internal object? Instance { get; init; }
    internal Func<Container, object>? Create { get; init; }
    internal bool IsEager { get; private set; }

    /// <summary>Also hands the service to those who ask for a base class or an interface of it.</summary>
    public Binding As<TContract>()
    {
        Contracts.Add(typeof(TContract));
        return this;
    }

    /// <summary>Makes the service when the container is built, not on first use.</summary>
    public Binding Eager()
    {
        IsEager = true;
        return this;
    }

    internal bool HasHook<THook>() => Instance is null && Type.IsAssignableTo(typeof(THook));
}
