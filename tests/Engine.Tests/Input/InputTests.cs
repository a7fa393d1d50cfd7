/*
 * Feeds events to a driven game and checks what the pointer and the keys report in a given frame.
 * Events are either queued on the input and taken up by stepping, or given through the driver's
 * helpers, after which the state is read at once.
 */
namespace QHelper.Tests;

public sealed class InputTests
{
    private const PointerButton Primary = PointerButton.Primary;

    [Fact]
    public void A_click_within_one_frame_is_seen_going_down_and_then_up_each_at_its_own_position()
    {
        using var game = GameDriver.Empty();
        var input = game.Runtime.Input;
        // All three events are waiting before the first frame. Applied together they would hide
        // the click, so press, release and the move after it must take a frame apiece; X is 1, 2
        // or 3 to show which one was applied.
        input.Enqueue(new InputEvent.PointerChanged(new Vector2(1), Primary, IsDown: true));
        input.Enqueue(new InputEvent.PointerChanged(new Vector2(2), Primary, IsDown: false));
        input.Enqueue(new InputEvent.PointerMoved(new Vector2(3)));

        Assert.Equal((1f, true, true, false), NextFrame());
        Assert.Equal((2f, false, false, true), NextFrame());
        Assert.Equal((3f, false, false, false), NextFrame());

        (float X, bool Down, bool Held, bool Up) NextFrame()
        {
            game.Step();
            var (x, pointer) = (input.PointerPosition.X, input.Pointer);
            return (x, pointer.WentDown(Primary), pointer.IsHeld(Primary), pointer.WentUp(Primary));
        }
    }

    [Fact]
    public void Losing_the_focus_lets_go_of_everything_over_nothing()
    {
        using var game = GameDriver.Empty();
        var input = game.Runtime.Input;
        game.Hold(Key.LeftControl);
        game.Press(new Vector2(500));

        // The button goes up at Nowhere instead of at (500, 500), so nothing under the pointer
        // takes it for a click. The real release that follows finds nothing held and must not
        // count as a second one.
        game.Send(new InputEvent.FocusLost());
        Assert.True(input.Pointer.WentUp(Primary));
        Assert.Equal(Input.Nowhere, input.PointerPosition);
        Assert.False(input.Keys.IsHeld(Key.LeftControl));

        game.Release(new Vector2(500));
        Assert.False(input.Pointer.WentUp(Primary));
    }

    [Fact]
    public void A_key_that_repeats_goes_down_only_once()
    {
        using var game = GameDriver.Empty();
        game.Hold(Key.W);
        Assert.True(game.Runtime.Input.Keys.WentDown(Key.W));

        // A second Hold with no release between stands for the keyboard's auto-repeat.
        game.Hold(Key.W);

        Assert.False(game.Runtime.Input.Keys.WentDown(Key.W));
    }
}
