/*
 * Swaps scenes in two steps: Load only records a request, one AdvanceLoad builds its objects, and
 * the next unloads the active scene and starts the new one. Start must come first, as it creates
 * the persistent scene whose container is the parent of each later one; it then runs both steps at
 * once for scene 0.
 */
namespace QHelper.Engine;

/// <summary>Holds the active scene and the persistent one, and replaces the first on request.</summary>
public sealed class SceneLoader
{
    private Project? _project;
    private Scene? _persistent;
    private Scene? _active;
    private SceneLoad? _load;

    /// <summary>The scene of the project's container. Objects added to it survive scene loads.</summary>
    public Scene Persistent => _persistent ?? throw new InvalidOperationException("The game has not started.");

    public Scene Active => _active ?? Persistent;

    /// <summary>Every object of the loaded scenes, active or not, depth first.</summary>
    public IEnumerable<SceneObject> Objects =>
        Persistent.Roots.Concat(_active?.Roots ?? []).SelectMany(root => root.Tree());

    /// <summary>Every component of a type whose object is active.</summary>
    public IEnumerable<T> FindAll<T>() where T : class =>
        Objects.Where(node => node.IsActiveInScene).SelectMany(node => node.Components.OfType<T>());

    public T? Find<T>() where T : class => FindAll<T>().FirstOrDefault();

    /// <summary>
    /// A second request replaces a pending one, even if that is already built, and the replaced
    /// load never reaches IsDone.
    /// </summary>
    public SceneLoad Load(int buildIndex) => _load = new SceneLoad(buildIndex);

    internal void Start(Project project)
    {
        _project = project;
        var binder = new Binder();
        project.Installer.InstallBindings(binder);
        _persistent = new Scene("Persistent", -1, new Container(binder, parent: null));
        _persistent.Start([]);

        var first = new SceneLoad(0);
        Build(first);
        Activate(first);
    }

    internal void FixedTick()
    {
        _persistent?.Container.FixedTick();
        _active?.Container.FixedTick();
    }

    internal void Tick()
    {
        _persistent?.Container.Tick();
        _active?.Container.Tick();
    }

    internal void AdvanceLoad()
    {
        if (_load is not { } load)
            return;

        if (load.Roots is null)
        {
            Build(load);
            return;
        }

        // Cleared first, so that a Load requested by code running during activation is kept for
        // the next call.
        _load = null;
        Activate(load);
    }

    internal void Stop()
    {
        // The active scene's container is a child of the persistent one, so it goes first.
        _active?.Unload();
        _persistent?.Unload();
    }

    private void Build(SceneLoad load)
    {
        load.Roots = _project!.Scenes[load.BuildIndex].Build(load.Binder);
        load.Progress = 0.9f;
    }

    private void Activate(SceneLoad load)
    {
        _active?.Unload();
        var container = new Container(load.Binder, Persistent.Container);
        // Set before Start, so that code run by it finds the new scene through Active.
        _active = new Scene(_project!.Scenes[load.BuildIndex].Name, load.BuildIndex, container);
        _active.Start(load.Roots!);
        (load.Progress, load.IsDone) = (1, true);
    }
}
