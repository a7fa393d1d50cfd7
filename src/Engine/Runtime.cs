namespace QHelper.Engine;

/// <summary>One run of a game: owns every engine service and steps them in the order of the frame.</summary>
public sealed class Runtime : IDisposable
{
    public const float FrameLength = 1f / 60;

    [ThreadStatic]
    private static Runtime? _current;

    private readonly Dictionary<Type, object?> _perRun = [];
    private readonly MainThread _mainThread = new();
    private readonly SceneRenderer _renderer = new();
    private readonly Crowd _crowd = new();
    private FatalException? _fatal;

    /// <param name="seed">The same seed and the same input give the same game.</param>
    public Runtime(Platform platform, int seed)
    {
        if (_current is not null)
            throw new InvalidOperationException("This thread already runs a game.");

        Platform = platform;
        Content = new ContentLibrary(platform.ContentFolder);
        Preferences = new Preferences(Path.Combine(platform.DataFolder, "preferences.json"));
        GameRandom = new Random(seed);
        EffectsRandom = new Random(~seed);
        _current = this;
        _mainThread.Enter();
    }

    /// <summary>Raised for every entry written to the <see cref="Log"/>.</summary>
    public event Action<LogEntry>? Logged;

    /// <summary>The game running on this thread, through which the static helpers reach it.</summary>
    public static Runtime Current => _current ?? throw new InvalidOperationException("No game runs on this thread.");

    public Platform Platform { get; }
    public ContentLibrary Content { get; }
    public Preferences Preferences { get; }
    public Screen Screen { get; } = new();
    public Input Input { get; } = new();
    public SceneLoader Scenes { get; } = new();
    public Scheduler Scheduler { get; } = new();
    public Tweener Tweener { get; } = new();

    internal FrameClock Clock { get; } = new();
    internal Lifecycle Lifecycle { get; } = new();
    internal World2D World2D { get; } = new();
    internal Contacts Contacts { get; } = new();
    internal Random GameRandom { get; }
    internal Random EffectsRandom { get; }

    /// <summary>Builds the project's container and starts the first scene.</summary>
    public void Start(Project project)
    {
        Scenes.Start(project);
        ThrowIfFatal();
    }

    /// <summary>Runs one frame.</summary>
    /// <exception cref="FatalException">The game cannot go on.</exception>
    public void Step()
    {
        Clock.BeginFrame();
        Input.BeginFrame();
        EventSystem.Current?.Dispatch(Input);
        Lifecycle.StartNewComponents();

        while (Clock.TakePhysicsStep())
        {
            Scenes.FixedTick();
            Lifecycle.FixedUpdate();
            World2D.FindContacts(Contacts);
            World3D.FindContacts(Contacts);
            Contacts.Report();
            Scheduler.Run(FrameStage.PhysicsStep);
        }

        Scenes.Tick();
        Lifecycle.Update();
        _mainThread.RunPosted();
        Log.Guard(Platform.Notifications, static notifications => notifications.DeliverDue());
        Scheduler.Run(FrameStage.Update);
        Tweener.Advance();

        Active<Animator>().ForEach(static animator => animator.Advance(Time.Delta));
        _crowd.Advance(Clock.Delta);
        Active<ParticleEmitter>().ForEach(static emitter => emitter.Advance(Time.Delta));

        Lifecycle.LateUpdate();
        Canvas.ForceLayout();
        Scheduler.Run(FrameStage.EndOfFrame);

        Lifecycle.RemoveDestroyed();
        Scenes.AdvanceLoad();
        ThrowIfFatal();
    }

    /// <summary>Fills the list with the picture of the frame that ran last.</summary>
    public void Draw(DrawList list) => _renderer.Draw(Scenes, list);

    /// <summary>Ends the run: destroys the scenes and calls the containers' dispose hooks.</summary>
    public void Dispose()
    {
        if (_current != this)
            return;

        Scenes.Stop();
        _mainThread.Leave();
        _current = null;
    }

    /// <summary>The enabled components of one kind, which add and remove themselves.</summary>
    internal ActiveList<T> Active<T>() where T : class => PerRun<ActiveList<T>>() ?? SetPerRun(new ActiveList<T>())!;

    internal T? PerRun<T>() where T : class => (T?)_perRun.GetValueOrDefault(typeof(T));

    internal T? SetPerRun<T>(T? value) where T : class => (T?)(_perRun[typeof(T)] = value);

    internal void Write(LogEntry entry) => Logged?.Invoke(entry);

    internal void Fail(FatalException fatal) => _fatal ??= fatal;

    private void ThrowIfFatal()
    {
        if (_fatal is not null)
            throw _fatal;
    }
}
