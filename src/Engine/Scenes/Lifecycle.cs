/*
 * Sorts components by the callbacks their type overrides and calls only those that have started,
 * so a component added mid-frame may sit in a list yet be passed over until StartNewComponents
 * reaches it. Doom merely queues: objects and components stay in place until RemoveDestroyed hands
 * them to SceneObject, which ends them. The caller must run both drains, as nothing here triggers
 * them.
 */
using System.Reflection;

namespace QHelper.Engine;

/// <summary>Gives running components their per-frame callbacks, and holds removals until the frame ends.</summary>
internal sealed class Lifecycle
{
    private readonly Dictionary<Type, ActiveList<Component>[]> _listsByType = [];
    private readonly ActiveList<Component> _fixedUpdating = new();
    private readonly ActiveList<Component> _updating = new();
    private readonly ActiveList<Component> _lateUpdating = new();
    private readonly Queue<Component> _starting = [];
    private readonly Queue<SceneObject> _doomedObjects = [];
    private readonly Queue<Component> _doomedComponents = [];

    public void Add(Component component)
    {
        // A started component that is added again rejoins its lists without a second Start.
        if (!component.IsStarted)
            _starting.Enqueue(component);
        foreach (var list in ListsOf(component.GetType()))
            list.Add(component);
    }

    public void Remove(Component component)
    {
        foreach (var list in ListsOf(component.GetType()))
            list.Remove(component);
    }

    public void Doom(SceneObject doomed) => _doomedObjects.Enqueue(doomed);

    public void Doom(Component doomed) => _doomedComponents.Enqueue(doomed);

    public void StartNewComponents()
    {
        // Draining until empty also starts, in the same call, components that another one's Start
        // adds.
        while (_starting.TryDequeue(out var component))
            component.Start();
    }

    public void FixedUpdate() => CallStarted(_fixedUpdating, static component => component.FixedUpdate());

    public void Update() => CallStarted(_updating, static component => component.Update());

    public void LateUpdate() => CallStarted(_lateUpdating, static component => component.LateUpdate());

    public void RemoveDestroyed()
    {
        // Objects doomed while components end are still destroyed in this call; a component doomed
        // while objects are destroyed waits for the next.
        while (_doomedComponents.TryDequeue(out var component))
            component.Owner.RemoveNow(component);
        while (_doomedObjects.TryDequeue(out var doomed))
            doomed.DestroyNow();
    }

    private static void CallStarted(ActiveList<Component> components, Action<Component> callback)
    {
        foreach (var component in components)
        {
            if (component.IsStarted)
                Log.Guard(component, callback);
        }
    }

    // A component is only listed for the callbacks that it overrides, so the many that have none cost nothing.
    private ActiveList<Component>[] ListsOf(Type type)
    {
        if (_listsByType.TryGetValue(type, out var known))
            return known;

        List<ActiveList<Component>> lists = [];
        if (Overrides(type, nameof(Component.FixedUpdate)))
            lists.Add(_fixedUpdating);
        if (Overrides(type, nameof(Component.Update)))
            lists.Add(_updating);
        if (Overrides(type, nameof(Component.LateUpdate)))
            lists.Add(_lateUpdating);
        return _listsByType[type] = [.. lists];
    }

    /// <summary>
    /// Reflection finds the most derived version, so the declaring type is Component only when no
    /// subclass overrides the callback. A class that inherits an override from its base is listed
    /// too.
    /// </summary>
    private static bool Overrides(Type type, string callback) =>
        type.GetMethod(callback, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)?.DeclaringType
        != typeof(Component);
}
