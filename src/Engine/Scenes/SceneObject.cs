using System.Collections;

namespace QHelper.Engine;

/// <summary>
/// A named node of a scene that carries components. It is built with a collection initialiser of components and
/// children, and nothing in it runs until it is added to a scene or to an object in one.
/// </summary>
public partial class SceneObject(string name) : IEnumerable<SceneObject>
{
    private readonly List<SceneObject> _children = [];
    private readonly List<Component> _components = [];
    private bool _isActive = true;
    private bool _isJoining;

    public string Name { get; set; } = name;
    public string Tag { get; set; } = "";
    public Layer Layer { get; set; } = Layer.Default;
    public SceneObject? Parent { get; private set; }
    public Scene? Scene { get; private set; }
    public IReadOnlyList<SceneObject> Children => _children;
    public IReadOnlyList<Component> Components => _components;

    /// <summary>The object's own switch. Switching it off switches off everything beneath it.</summary>
    public bool IsActive
    {
        get => _isActive;
        set
        {
            if (_isActive == value)
                return;

            _isActive = value;
            RefreshActivity();
        }
    }

    /// <summary>In a scene, switched on, and beneath no object that is switched off.</summary>
    public bool IsActiveInScene { get; private set; }

    /// <summary>True from the end of the frame in which <see cref="Destroy()"/> was called.</summary>
    public bool IsDestroyed { get; private set; }

    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    public T Add<T>(T component) where T : Component
    {
        component.AttachTo(this);
        _components.Add(component);
        Scene?.Container.Inject(component);
        component.Refresh();
        return component;
    }

    /// <summary>Makes an object this one's last child. It keeps its local placement.</summary>
    public void Add(SceneObject child)
    {
        child.Detach();
        child.Parent = this;
        _children.Add(child);
        child.InvalidateTransform();
        if (Scene is not null)
            child.Enter(Scene);
        else if (child.IsActiveInScene)
            child.RefreshActivity();
    }

    public void Add(IEnumerable<SceneObject> children)
    {
        foreach (var child in children)
            Add(child);
    }

    /// <summary>Makes the object its parent's last child, which is drawn in front of the others.</summary>
    public void BringToFront() => Parent?.Add(this);

    /// <summary>Removes the object and everything beneath it at the end of the frame.</summary>
    public void Destroy() => Runtime.Current.Lifecycle.Doom(this);

    /// <summary>Destroys the object after some seconds of scaled time.</summary>
    public void Destroy(float delay) => Runtime.Current.Scheduler.After(delay, Destroy);

    /// <summary>The first component of a type on this object.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    /// <summary>The first component of a type on this object or above it.</summary>
    public T? GetInParents<T>() where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>The first component of a type on this object or beneath it, active or not.</summary>
    public T? GetInChildren<T>() where T : class => GetAllInChildren<T>().FirstOrDefault();

    public IEnumerable<T> GetAllInChildren<T>() where T : class =>
        Tree().SelectMany(node => node._components.OfType<T>());

    /// <summary>This object and everything beneath it, depth first.</summary>
    public List<SceneObject> Tree()
    {
        List<SceneObject> tree = [];
        Collect(this);
        return tree;

        void Collect(SceneObject node)
        {
            tree.Add(node);
            node._children.ForEach(Collect);
        }
    }

    public override string ToString() => Path;

    IEnumerator<SceneObject> IEnumerable<SceneObject>.GetEnumerator() => _children.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => _children.GetEnumerator();

    /// <summary>Joins a scene: what is new to the game is injected, all of it before any of it is created.</summary>
    internal void Enter(Scene scene)
    {
        Join(scene);
        _isJoining = false;
        RefreshActivity();
    }

    /// <summary>Injects, and holds everything inactive until <see cref="Enter"/>, whatever is switched on.</summary>
    internal void Join(Scene scene)
    {
        if (Scene == scene)
            return;

        _isJoining = Scene is null;
        var tree = Tree();
        Component[] fresh = [.. tree.Where(node => node.Scene is null).SelectMany(node => node._components)];
        foreach (var node in tree)
            node.Scene = scene;
        foreach (var component in fresh)
            scene.Container.Inject(component);
    }

    internal void Detach()
    {
        if (Parent is null)
            Scene?.RemoveRoot(this);
        Parent?._children.Remove(this);
        Parent = null;
        InvalidateTransform();
    }

    internal void RemoveNow(Component component)
    {
        component.End();
        _components.Remove(component);
    }

    // Safe to repeat: an object that was added to a scene again after its end must still leave it.
    internal void DestroyNow()
    {
        var tree = Tree();
        foreach (var node in tree)
            (node.IsDestroyed, node.IsActiveInScene) = (true, false);
        foreach (var component in tree.SelectMany(node => node._components).ToArray())
            component.End();
        Detach();
    }

    // The whole branch is marked before any callback runs, so that each callback sees its neighbours' new state.
    internal void RefreshActivity()
    {
        List<Component> affected = [];
        MarkActivity(affected);
        foreach (var component in affected)
            component.Refresh();
    }

    private void MarkActivity(List<Component> affected)
    {
        var isAboveActive = Parent?.IsActiveInScene ?? Scene is not null;
        var isActiveInScene = isAboveActive && _isActive && !_isJoining && !IsDestroyed;
        if (IsActiveInScene == isActiveInScene)
            return;

        IsActiveInScene = isActiveInScene;
        affected.AddRange(_components);
        foreach (var child in _children)
            child.MarkActivity(affected);
    }
}
