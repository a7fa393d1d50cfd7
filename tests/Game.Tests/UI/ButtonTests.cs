/*
 * Checks what a button and a switch report for a press. Handlers write to the fixture's Calls, and
 * the sounds are counted as voices on the fake machine, which is why the audio bindings are
 * needed.
 */
using QHelper.Services;
using QHelper.UI;

namespace QHelper.Tests;

public sealed class ButtonTests() : InterfaceFixture(binder =>
{
    binder.BindInstance(Runtime.Current.Content.Load<AudioSettings>("Settings/Audio"));
    binder.Bind<AudioManager>().Eager();
})
{
    [Theory]
    [InlineData(true, false, "down click", 1)]
    [InlineData(false, false, "down", 1)]
    [InlineData(true, true, "down click", 0)]
    public void A_press_is_always_reported_and_sounds_unless_it_left_the_button(
        bool interactable, bool leaves, string calls, int sounds)
    {
        var button = new BaseButton { Interactable = interactable };
        button.onDown += () => Calls.Add("down");
        button.Clicked += () => Calls.Add("click");
        Put(new Widget("Button", Place.Sized(100, 100)) { button });

        Game.Press(Middle);
        // Moving to the corner takes the pointer off the 100 by 100 button while it is held. The
        // release at the middle still counts as a click then, but makes no sound.
        Game.MovePointer(leaves ? Vector2.Zero : Middle);
        Assert.Equal(!leaves, button.IsDown);
        Game.Release(Middle);

        Assert.Equal((calls, sounds), (string.Join(' ', Calls), Game.Machine.Voices.Count));
    }

    [Fact]
    public void A_switch_turns_once_for_a_click_and_announces_every_set()
    {
        var (on, image) = (Sprite.Load("Icons/Coin"), new Image());
        var toggle = new ToggleButton(on, Sprite.White);
        toggle.IsOn.OnChanged += isOn => Calls.Add($"{isOn}");
        Put(new Widget("Switch") { toggle, image, new Button() });

        // The explicit set accounts for "False", so the click may add just one "True".
        toggle.Set(false);
        Game.Click("Switch");

        Assert.Equal(["False", "True"], Calls);
        Assert.Same(on, image.Sprite);
    }
}
