/*
 * Runs an Animator in an otherwise empty game and watches it through its clips, each a second
 * long. They write the clip and time last posed to _pose, and each event to _events by name and
 * hundredfold time. Through _onEvent a test can act in the middle of an event. xUnit creates the
 * class anew for each test, so nothing carries over.
 */
namespace QHelper.Tests;

public sealed class AnimatorTests : IDisposable
{
    private readonly GameDriver _game = GameDriver.Empty();
    private readonly List<string> _events = [];
    private readonly Animator _animator;
    private (string Clip, float Time) _pose;
    private Action? _onEvent;

    public AnimatorTests() => _animator = _game.Add(new SceneObject("Figure")).Add(new Animator(
        new AnimationState("Idle", Clip("Idle")),
        new AnimationState("Walk", Clip("Walk", isLooping: true, 0, 0.5f)) { Trigger = "Walk" },
        new AnimationState("Attack", Clip("Attack", isLooping: false, 0.5f, 1))
        {
            Trigger = "Attack",
            Next = "Idle",
            SpeedParameter = "Haste",
        },
        new AnimationState("Grow", Clip("Grow", isLooping: false, 0.25f)) { Speed = 0 }));

    public void Dispose() => _game.Dispose();

    [Fact]
    public void An_attack_runs_at_its_multiplier_raises_each_event_once_and_gives_way_to_the_next_state()
    {
        _animator.SetFloat("Haste", 2);
        _animator.SetTrigger("Attack");

        // At double speed, 0.2 seconds reach 0.4 of the clip, short of the event at 0.5. The next
        // 0.6 finish the attack at 0.5 seconds in all and leave 0.3 for Idle, which Haste does not
        // speed up.
        _game.Run(0.2f);
        Assert.Empty(_events);
        _game.Run(0.6f);

        Assert.Equal(["Attack 50", "Attack 100"], _events);
        Assert.Equal("Idle", _pose.Clip);
        Assert.Equal(0.3f, _pose.Time, 0.001f);
    }

    [Fact]
    public void A_trigger_restarts_its_own_state_unless_it_is_reset()
    {
        // Without the restart the clip would stand at 0.6 after the run, not at 0.2.
        _animator.Play("Attack", 0.4f);
        _animator.SetTrigger("Walk");
        _animator.ResetTrigger("Walk");
        _animator.SetTrigger(Animator.Hash("Attack"));

        _game.Run(0.2f);

        Assert.Equal("Attack", _pose.Clip);
        Assert.Equal(0.2f, _pose.Time, 0.001f);
    }

    [Theory]
    [InlineData(false, 5)]
    [InlineData(true, 1)]
    public void A_long_frame_raises_every_event_until_one_switches_the_object_off(bool switchesOff, int count)
    {
        _onEvent = () => _animator.Owner.IsActive = !switchesOff;
        // One step of a sixtieth of a second now covers 2.25 seconds of a looping clip, which
        // passes the events at 0, 0.5, 1, 1.5 and 2.
        _animator.Speed = 2.25f * 60;
        _animator.SetTrigger("Walk");

        _game.Step();

        Assert.Equal(new[] { "Walk 0", "Walk 50", "Walk 0", "Walk 50", "Walk 0" }.Take(count), _events);
    }

    [Fact]
    public void A_state_without_speed_stays_where_it_is_put()
    {
        // The clip is put right on its event, which must not be raised while the time stands
        // still.
        _animator.Play("Grow", 0.25f);

        _game.Run(1);

        Assert.Equal(("Grow", 0.25f), _pose);
        Assert.Empty(_events);
    }

    private AnimationClip Clip(string name, bool isLooping = false, params float[] events)
    {
        var frameEvents = events.Select(at => new FrameEvent(at, () => Hear($"{name} {at * 100}")));
        return new AnimationClip(1, time => _pose = (name, time), [.. frameEvents]) { IsLooping = isLooping };
    }

    private void Hear(string frameEvent)
    {
        // Noted before the callback, so an event that switches the object off is still counted.
        _events.Add(frameEvent);
        _onEvent?.Invoke();
    }
}
