namespace QHelper.Driver;

/// <summary>
/// Runs real scenes frame by frame on a <see cref="FakeMachine"/>. Any error that the game logs is thrown at the
/// end of its frame, unless it was taken with <see cref="TakeErrors"/>.
/// </summary>
public partial class GameDriver : IDisposable
{
    private readonly List<LogEntry> _errors = [];
    private readonly bool _ownsMachine;
    private bool _isTakingErrors;

    /// <summary>Prepares a run, whose content can still be changed before <see cref="Start"/>.</summary>
    /// <param name="machine">The machine of an earlier run, for a restart; it stays the caller's.</param>
    public GameDriver(FakeMachine? machine = null, int seed = 1)
    {
        _ownsMachine = machine is null;
        Machine = machine ?? new FakeMachine();
        Runtime = new Runtime(Machine.Platform, seed);
        Runtime.Logged += entry => (entry.IsError ? _errors : Messages).Add(entry);
    }

    /// <summary>Raised after every frame.</summary>
    public event Action? Stepped;

    public FakeMachine Machine { get; }
    public Runtime Runtime { get; }

    /// <summary>How long the game took over its last frame, and all that its frames have taken from the heap.</summary>
    public FrameCost Cost { get; } = new();

    /// <summary>What was logged short of an error.</summary>
    public List<LogEntry> Messages { get; } = [];

    /// <summary>Starts a single empty scene with some bindings, to try a few objects on their own.</summary>
    public static GameDriver Empty(Action<Binder>? install = null, FakeMachine? machine = null)
    {
        var driver = new GameDriver(machine);
        var blank = new BlankGame(install);
        driver.Start(new Project(blank, [blank]));
        return driver;
    }

    public void Start(Project project) => Prepare(() => Runtime.Start(project));

    /// <summary>Takes a step of setting up. A failure ends the run, which nobody holds yet to dispose.</summary>
    public void Prepare(Action step)
    {
        try
        {
            step();
            ThrowErrors();
        }
        catch
        {
            End();
            throw;
        }
    }

    /// <summary>Puts an object into the active scene.</summary>
    public T Add<T>(T root) where T : SceneObject
    {
        Runtime.Scenes.Active.Add(root);
        return root;
    }

    /// <summary>A service of the active scene or of the project.</summary>
    public T Resolve<T>() where T : class => Runtime.Scenes.Active.Container.Resolve<T>();

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Machine.Clock.Advance(TimeSpan.FromSeconds(Runtime.FrameLength));
            Cost.Measure(Runtime.Step);
            ThrowErrors();
            Stepped?.Invoke();
        }
    }

    /// <summary>Runs for some seconds of unscaled time.</summary>
    public void Run(float seconds) => Step((int)MathF.Round(seconds / Runtime.FrameLength));

    /// <summary>Runs until something holds, and returns the seconds that it took.</summary>
    public float RunUntil(
        Func<bool> condition,
        float limit = 30,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string description = "")
    {
        var frames = 0;
        for (; !condition(); frames++)
        {
            if (frames * Runtime.FrameLength > limit)
                throw new DriverException($"Still not so after {limit} s: {description}");
            Step();
        }

        return frames * Runtime.FrameLength;
    }

    /// <summary>Does something that is meant to log errors, and returns them.</summary>
    public List<LogEntry> TakeErrors(Action action)
    {
        _isTakingErrors = true;
        try
        {
            action();
        }
        finally
        {
            _isTakingErrors = false;
        }

        List<LogEntry> taken = [.. _errors];
        _errors.Clear();
        return taken;
    }

    /// <summary>The picture that a window would show now.</summary>
    public DrawList Draw()
    {
        var list = new DrawList();
        Runtime.Draw(list);
        return list;
    }

    public void Dispose()
    {
        End();
        ThrowErrors();
        GC.SuppressFinalize(this);
    }

    private void End()
    {
        Runtime.Dispose();
        if (_ownsMachine)
            Machine.Dispose();
    }

    private void ThrowErrors()
    {
        if (_errors.Count == 0 || _isTakingErrors)
            return;

        var report = string.Join("\n\n", _errors.Select(error => $"[{error.Context}] {error}"));
        _errors.Clear();
        throw new DriverException($"The game logged:\n{report}");
    }

    private sealed class BlankGame(Action<Binder>? install) : IInstaller, ISceneBlueprint
    {
        public string Name => "Blank";

        public void InstallBindings(Binder binder) => install?.Invoke(binder);

        public SceneObject[] Build(Binder binder) => [];
    }
}
