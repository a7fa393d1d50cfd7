/*
 * Checks when a component's callbacks run, by letting Probe components write their names into a
 * shared list. TakeNotes joins the list and empties it, so an assertion covers only what has
 * happened since the last one. A prefix tells two probes apart, and OnCallback lets a test act or
 * throw in the middle of a callback.
 */
namespace QHelper.Tests;

public sealed class ComponentLifeTests
{
    private readonly List<string> _notes = [];

    [Fact]
    public void A_component_lives_through_its_callbacks_in_order_and_ends_with_the_frame()
    {
        using var game = GameDriver.Empty();
        var thing = game.Add(new SceneObject("Thing") { new Probe(_notes) });
        // These three run within Add itself. Started waits for the first step, where it comes
        // before FixedUpdate.
        Assert.Equal("Construct Created Enabled", TakeNotes());

        game.Step();
        Assert.Equal("Started FixedUpdate Update LateUpdate", TakeNotes());

        thing.IsActive = false;
        game.Step();
        thing.IsActive = true;
        // Destroy only marks the object: the next step still updates it, and Disabled and
        // Destroyed follow at the end of that frame. The second step adds nothing.
        thing.Destroy();
        game.Step(2);
        Assert.Equal("Disabled Enabled FixedUpdate Update LateUpdate Disabled Destroyed", TakeNotes());
        Assert.Empty(game.Runtime.Scenes.Objects);
    }

    [Fact]
    public void A_component_that_was_never_active_is_only_injected_and_its_lifetime_still_ends()
    {
        using var game = GameDriver.Empty();
        var probe = new Probe(_notes);
        // Taken before the probe joins any scene, to show that the token is cancelled at the end
        // even though Created, and hence Destroyed, never ran.
        var lifetime = probe.Lifetime;

        game.Add(new SceneObject("Hidden") { new SceneObject("Child") { probe } }.Inactive()).Destroy();
        game.Step();

        Assert.Equal("Construct", TakeNotes());
        Assert.True(lifetime.IsCancellationRequested);
    }

    [Fact]
    public void An_object_that_switches_itself_on_while_injected_waits_for_the_rest_to_be_injected()
    {
        using var game = GameDriver.Empty();
        var eager = new Probe(_notes, "a.");
        // The first callback is Construct, so the object goes active while the second probe is
        // still without its dependencies. Created must wait until that one is injected too.
        eager.OnCallback = _ => eager.Owner.IsActive = true;

        game.Add(new SceneObject("Popup") { eager, new Probe(_notes, "b.") }.Inactive());

        Assert.Equal("a.Construct b.Construct a.Created a.Enabled b.Created b.Enabled", TakeNotes());
    }

    [Fact]
    public void A_live_object_that_is_wrapped_in_a_new_one_is_not_injected_again()
    {
        using var game = GameDriver.Empty();
        var thing = game.Add(new SceneObject("Thing") { new Probe(_notes) });
        TakeNotes();

        game.Add(new SceneObject("Wrapper") { thing });

        Assert.Equal("Disabled Enabled", TakeNotes());
    }

    [Fact]
    public void Components_switched_during_the_update_do_not_update_in_that_frame()
    {
        using var game = GameDriver.Empty();
        var (first, second) = (new Probe([]), new Probe(_notes, "old."));
        var thing = game.Add(new SceneObject("Thing") { first, second });
        game.Step();
        TakeNotes();
        // The first probe updates before the second and acts only in Update, so the second is
        // switched off just before its turn and a new one appears. Neither may get Update or
        // LateUpdate in this frame; the old one's FixedUpdate had already run.
        first.OnCallback = callback =>
        {
            if (callback != "Update")
                return;
            second.IsEnabled = false;
            thing.Add(new Probe(_notes, "new."));
        };

        game.Step();

        Assert.Equal("old.FixedUpdate old.Disabled new.Construct new.Created new.Enabled", TakeNotes());
    }

    [Fact]
    public void An_exception_in_a_callback_is_logged_and_the_frame_goes_on_unless_it_is_fatal()
    {
        using var game = GameDriver.Empty();
        var faulty = new Probe([]);
        game.Add(new SceneObject("Thing") { faulty, new Probe(_notes) });

        // The discard and the conditional are there because a throw in the midst of an expression
        // needs a value on its other branch.
        faulty.OnCallback = callback => _ = callback == "Update" ? throw new InvalidOperationException("oops") : 0;
        var error = Assert.Single(game.TakeErrors(() => game.Step()));
        Assert.Equal(("InvalidOperationException: oops", faulty), (error.Message, error.Context));
        Assert.Contains("Update", _notes);
        // Outside TakeErrors the driver turns a logged error into a DriverException, so a test
        // cannot overlook one. A fatal exception is not logged but comes through as itself.
        Assert.Throws<DriverException>(() => game.Step());

        faulty.OnCallback = callback => _ = callback == "Update" ? throw new FatalException("stop") : 0;
        Assert.Throws<FatalException>(() => game.Step());
    }

    /// <summary>
    /// One real second has 60 frames, and physics takes 60 steps for each second of scaled time:
    /// 0.5 gives 30, and 3 gives 180, or three steps a frame.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(0.5f, 30)]
    [InlineData(3, 180)]
    public void Physics_steps_follow_the_time_scale_and_updates_do_not(float scale, int steps)
    {
        using var game = GameDriver.Empty();
        game.Add(new SceneObject("Thing") { new Probe(_notes) });
        Time.Scale = scale;

        game.Run(1);

        Assert.Equal(steps, _notes.Count(note => note == "FixedUpdate"));
        Assert.Equal(60, _notes.Count(note => note == "Update"));
    }

    private string TakeNotes()
    {
        var notes = string.Join(' ', _notes);
        _notes.Clear();
        return notes;
    }
}
