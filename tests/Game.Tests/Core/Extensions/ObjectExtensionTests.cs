/*
 * Checks the helpers that move, turn, scale, fade and scroll objects, mostly by comparing the
 * resulting transform with values worked out by hand. Tests of pure geometry use loose scene
 * objects. Those that depend on elapsed time or on layout put their objects into an empty game
 * first.
 */
using QHelper.Core;

namespace QHelper.Tests;

public sealed class ObjectExtensionTests
{
    [Fact]
    public void Setting_one_coordinate_keeps_the_others_but_setting_one_angle_clears_them()
    {
        var thing = new SceneObject("Thing").At(10, 20, 40);
        new SceneObject("Parent").At(100, 100).Add(thing);
        thing.SetRotation(new Vector3(10, 20, 40));

        thing.SetPositionX(30);
        thing.SetPositionY(5, isLocal: true);
        thing.SetRotationX(30);

        // X was set in world space, while the local Y of 5 is added to the parent's 100.
        Near.Equal(new Vector3(30, 105, 40), thing.Position);
        Near.Equal(new Vector3(30, 0, 0), thing.EulerAngles);
    }

    [Fact]
    public void An_added_rotation_turns_about_the_objects_own_axis()
    {
        var thing = new SceneObject("Thing").Turned(90);

        thing.AddRotationY(90);

        // The first turn points the object's up along -X. A turn about that same axis leaves up
        // alone and swings forward onto Y, whereas a turn about the world's Y would have moved up
        // as well.
        Near.Equal(-Vector3.UnitX, thing.Up);
        Near.Equal(Vector3.UnitY, thing.Forward);
    }

    [Fact]
    public void A_breath_swings_to_an_absolute_scale_and_back_until_its_object_shrinks_away()
    {
        using var game = GameDriver.Empty();
        var thing = game.Add(new SceneObject("Thing").Scaled(0.5f));
        var breath = thing.DOBreath();

        game.Run(1);
        // The peak is 1.1 itself, not 1.1 times the starting 0.5, and the second half returns to
        // the scale the object began with.
        Near.Equal(new Vector3(1.1f), thing.LocalScale);
        game.Run(1);
        Near.Equal(new Vector3(0.5f), thing.LocalScale);
        thing.DestroyScale();

        Assert.Equal(0.15f, game.RunUntil(() => thing.IsDestroyed), 0.001);
        Assert.False(breath.IsActive);
    }

    [Fact]
    public void A_labels_alpha_is_clamped_and_a_buttons_is_not()
    {
        var (label, image, button) = (new Label("", new TextStyle(10)), new Image(), new Button());
        _ = new Widget("Button") { image, button };

        label.SetAlpha(1.7f);
        button.SetAlpha(1.7f);

        // The button is given the alpha, but it shows on the image that shares its widget.
        Assert.Equal((1f, 1.7f), (label.Color.A, image.Color.A));
    }

    [Fact]
    public void The_snap_position_centres_a_row_that_was_added_in_this_very_frame()
    {
        using var game = GameDriver.Empty();
        var content = new Widget("Content", Place.Sized(400, 1000)) { new GridLayout { CellSize = new(400, 100) } };
        var viewport = new Widget("Viewport", Place.Sized(400, 200)) { content };
        var view = viewport.Add(new ScrollView(viewport, content));
        game.Add(new Widget("Canvas") { new Canvas(), viewport });
        content.Add(Enumerable.Range(0, 10).Select(row => new Widget($"Row {row}", Place.Sized(400, 100))));
        var row = (Widget)game.Find("Row 7");

        // No frame is stepped after the rows are added, so the call must work with an up-to-date
        // layout by itself. Row 7 has its centre 750 below the top of the content, whose own
        // centre is at 500, so the content has to rise by 250.
        content.LocalPosition = view.GetSnapToPositionToBringChildIntoView(row).WithZ();

        Assert.Equal(viewport.WorldRect.Center, row.WorldRect.Center);
        Assert.Equal(250, content.LocalPosition.Y);
    }
}
