/*
 * Runs games made of small scenes and checks the order in which services and components start,
 * tick and end. Start wraps the given functions as blueprints, and a function's place in the
 * argument list is the index that Load takes. Probes and services write to one shared list, so
 * their notes fall into a single sequence. Nothing is bound for the project as a whole, so the
 * services in play come from the scene functions.
 */
namespace QHelper.Tests;

public sealed class SceneLoadingTests
{
    private readonly List<string> _notes = [];

    [Fact]
    public void A_scene_starts_as_eager_services_then_injection_creation_hooks_and_start()
    {
        using var game = Start(binder =>
        {
            binder.Bind(_ => new Service(_notes, "lazy"));
            binder.Bind(_ => new Service(_notes, "eager")).Eager();
            return [new("A") { new Probe(_notes, "a.") }, new("B") { new Probe(_notes, "b.") }];
        });

        game.Step();

        // The lazy service is made only after the creation hooks, yet it initializes and ticks
        // before the eager one: those calls follow the order of binding, not of making.
        Assert.Equal(
            "eager.made a.Construct b.Construct a.Created a.Enabled b.Created b.Enabled lazy.made "
            + "lazy.Initialize eager.Initialize a.Started b.Started "
            + "lazy.FixedTick eager.FixedTick a.FixedUpdate b.FixedUpdate "
            + "lazy.Tick eager.Tick a.Update b.Update a.LateUpdate b.LateUpdate",
            string.Join(' ', _notes));
    }

    [Fact]
    public void Loading_a_scene_ends_the_old_one_and_keeps_what_is_persistent()
    {
        using var game = Start(
            binder =>
            {
                binder.Bind(_ => new Service(_notes, "first"));
                binder.Bind(_ => new Service(_notes, "second"));
                return [new("Old") { new Probe(_notes) }, new("Kept")];
            },
            _ => [new("New")]);
        var scenes = game.Runtime.Scenes;
        scenes.Persistent.Add(game.Find("Kept"));

        var load = scenes.Load(1);
        game.Step();
        // The first step brings the load only to 0.9 with the old scene still there; the swap
        // takes the second step.
        Assert.Equal((0.9f, false), (load.Progress, load.IsDone));
        game.Step();

        Assert.Equal((1f, true), (load.Progress, load.IsDone));
        // Services are disposed in the reverse of their binding order, after the components are
        // gone.
        Assert.Equal(["Disabled", "Destroyed", "second.Dispose", "first.Dispose"], _notes[^4..]);
        Assert.Equal(["Kept", "New"], scenes.Objects.Select(node => node.Name));
    }

    [Fact]
    public void A_destroyed_object_that_was_added_again_does_not_keep_its_scene_from_ending()
    {
        using var game = Start(_ => [new("Gone")], _ => []);
        var gone = game.Find("Gone");
        gone.Destroy();
        game.Step();

        game.Add(gone);
        game.Runtime.Scenes.Load(1);
        // A load needs two steps, as the test above shows.
        game.Step(2);

        Assert.Equal(1, game.Runtime.Scenes.Active.BuildIndex);
    }

    private static GameDriver Start(params Func<Binder, SceneObject[]>[] scenes)
    {
        var game = new GameDriver();
        game.Start(new Project(new NoBindings(), [.. scenes.Select(build => new Blueprint(build))]));
        return game;
    }

    private sealed class NoBindings : IInstaller
    {
        public void InstallBindings(Binder binder)
        {
        }
    }

    private sealed class Blueprint(Func<Binder, SceneObject[]> build) : ISceneBlueprint
    {
        public string Name => "Test";

        public SceneObject[] Build(Binder binder) => build(binder);
    }

    private sealed class Service : IInitializable, ITickable, IFixedTickable, IDisposable
    {
        private readonly Action<string> _note;

        public Service(List<string> notes, string name)
        {
            // Captures the list and the name, so the hooks need only pass their own name.
            _note = hook => notes.Add($"{name}.{hook}");
            _note("made");
        }

        public void Initialize() => _note("Initialize");

        public void Tick() => _note("Tick");

        public void FixedTick() => _note("FixedTick");

        public void Dispose() => _note("Dispose");
    }
}
