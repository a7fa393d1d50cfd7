namespace QHelper.Engine;

/// <summary>A set of objects and the container that injects them. Both end together.</summary>
public sealed class Scene
{
    private readonly List<SceneObject> _roots = [];

    internal Scene(string name, int buildIndex, Container container) =>
        (Name, BuildIndex, Container) = (name, buildIndex, container);

    public string Name { get; }

    /// <summary>The scene's position in the project's list; -1 for the scene that outlives the others.</summary>
    public int BuildIndex { get; }

    public Container Container { get; }
    public IReadOnlyList<SceneObject> Roots => _roots;

    /// <summary>Fills the picture behind everything else.</summary>
    public Material? Sky { get; set; }

    /// <summary>Puts an object at the top level of this scene, taking it from wherever it was.</summary>
    public void Add(SceneObject root)
    {
        root.Detach();
        _roots.Add(root);
        root.Enter(this);
    }

    internal void Start(SceneObject[] roots)
    {
        Container.CreateEagerServices();
        _roots.AddRange(roots);
        foreach (var root in roots)
            root.Join(this);
        foreach (var root in roots)
            root.Enter(root.Scene!);
        Container.Initialize();
    }

    internal void RemoveRoot(SceneObject root) => _roots.Remove(root);

    internal void Unload()
    {
        while (_roots.Count > 0)
            _roots[0].DestroyNow();
        Container.Dispose();
    }
}
