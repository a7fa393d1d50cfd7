/*
 * Checks the way from the splash scene through the integrations to the next scene, and the
 * registry that holds them. StartAtSplash builds a project of two empty-handed scenes whose splash
 * drives the bar that the tests read. The registry is filled by that start, so a test may look up
 * or swap integrations only afterwards, and swaps have to come before the first step. How the core
 * ends is decided by a task that the test completes itself.
 */
using QHelper.Startup;

namespace QHelper.Tests;

public sealed class IntegrationTests
{
    private readonly Image _bar = new();
    /// <summary>
    /// Stays pending until a test sets its result or exception, which holds the core back for as
    /// long as the test wants.
    /// </summary>
    private readonly TaskCompletionSource _coreIsReady = new();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_splash_waits_for_the_core_and_goes_on_whether_it_succeeds_or_fails(bool succeeds)
    {
        using var machine = new FakeMachine { GameServices = new SlowCore(_coreIsReady.Task) };
        using var game = StartAtSplash(machine);
        var core = IntegrationContext.GetIntegration<GameServicesIntegration>()!;
        var analytics = IntegrationContext.GetIntegration<ByteBrewIntegration>()!;
        List<bool> announced = [];
        core.OnInitialized += announced.Add;

        // Five seconds with a pending core leave the bar at 0 and the analytics unavailable, so
        // the analytics wait for the core too.
        game.Run(5);
        Assert.Equal((0f, "Splash", false), (_bar.FillAmount, game.Runtime.Scenes.Active.Name, analytics.IsAvailable));

        if (succeeds)
            _coreIsReady.SetResult();
        else
            _coreIsReady.SetException(new IOException());
        game.RunUntil(() => game.Runtime.Scenes.Active.Name == "Next", limit: 1);

        Assert.Equal([succeeds], announced);
        // A failed core is unavailable itself but must not keep the analytics from starting.
        Assert.Equal((succeeds, true), (core.IsAvailable, analytics.IsAvailable));
        Assert.True(game.Resolve<IntegrationManager>().IsFinished);
        Assert.Equal(0.95f, _bar.FillAmount, tolerance: 0.001f);
    }

    [Fact]
    public void The_integrations_share_the_first_half_of_the_bar()
    {
        using var game = StartAtSplash();
        // The second of two integrations now never finishes. One of two done fills half of the
        // first half: 0.5 * 1 / 2 = 0.25.
        IntegrationContext.Instance.integrations[1] = new Endless();

        game.Run(1);

        Assert.Equal(0.25f, _bar.FillAmount);
    }

    [Fact]
    public void With_no_integrations_the_next_scene_loads_at_once()
    {
        using var game = StartAtSplash();
        IntegrationContext.Instance.integrations.Clear();

        game.Step(2);

        Assert.Equal("Next", game.Runtime.Scenes.Active.Name);
    }

    [Fact]
    public void The_registry_finds_exact_types_only_and_is_emptied_when_the_run_ends()
    {
        // Declared outside the block so that the same list can be examined after the run has been
        // disposed.
        IntegrationContext registry;
        using (StartAtSplash())
        {
            registry = IntegrationContext.Instance;
            Assert.Equal(2, registry.integrations.Count);
            // Both entries derive from IIntegration, yet asking for the base type finds neither.
            Assert.Null(IntegrationContext.GetIntegration<IIntegration>());
        }

        Assert.Empty(registry.integrations);
    }

    private GameDriver StartAtSplash(FakeMachine? machine = null)
    {
        var game = new GameDriver(machine);
        var splash = new Blueprint("Splash", new Widget("Bar") { _bar, new SplashScreenManager(_bar) });
        game.Start(new Project(new IntegrationInstaller(), [splash, new Blueprint("Next")]));
        return game;
    }

    private sealed record Blueprint(string Name, params SceneObject[] Roots) : ISceneBlueprint
    {
        public SceneObject[] Build(Binder binder) => Roots;
    }

    /// <summary>
    /// Hands out the test's own task, so initialization lasts until the test completes it.
    /// </summary>
    private sealed class SlowCore(Task isReady) : IGameServices
    {
        public Task Initialize(string environment) => isReady;
    }

    /// <summary>
    /// Never reports an end, because its start does nothing.
    /// </summary>
    private sealed class Endless : IIntegration
    {
        protected override void OnStart() { }
    }
}
