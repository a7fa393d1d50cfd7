/*
 * Drives scroll views, sliders, text fields and toasts through simulated input and checks both
 * their state and what they report. Widgets are put on the fixture's canvas with Show, which also
 * runs the frame that lays them out. ShowList builds a scrolling list with a button on it, so a
 * test can tell a scroll from a click by the click count.
 */
namespace QHelper.Tests;

public sealed class ControlTests : WidgetFixture
{
    private int _clicks;

    [Fact]
    public void Dragging_a_list_scrolls_it_in_place_of_a_click_and_it_glides_to_its_end_in_a_paused_game()
    {
        var view = ShowList(height: 800);
        // Stops game time, so the glide has to run on real time.
        Time.Scale = 0;

        Game.Drag(Middle, Middle + new Vector2(0, 160));
        Assert.Equal(0, _clicks);
        Assert.InRange(view.Content.AnchoredPosition.Y, 160, 200);

        Game.Run(3);
        Assert.Equal(0, view.NormalizedPosition.Y);

        // Five units are too short a way to count as a drag, so the press stays a click.
        Game.Drag(Middle, Middle + new Vector2(0, 5));
        Assert.Equal(1, _clicks);
    }

    /// <summary>
    /// A notch scrolls 140. Nine would make 1260, but 1000 of content in a view of 400 leaves only
    /// 600 to scroll, and content of 300 leaves none.
    /// </summary>
    [Theory]
    [InlineData(1000, -1, 140)]
    [InlineData(1000, -9, 600)]
    [InlineData(1000, 1, 0)]
    [InlineData(300, -1, 0)]
    public void The_wheel_scrolls_as_far_as_the_content_goes(float height, float notches, float scrolled)
    {
        var view = ShowList(height);

        Game.TurnWheel(Middle, notches);

        Assert.Equal(new Vector2(0, scrolled), view.Content.AnchoredPosition);
        Assert.Equal(view.Viewport.WorldRect, Game.Draw().Commands[0].Clip);
    }

    /// <summary>
    /// The drag ends 100 right of and above the middle of a 400 square: (200 + 100) / 400 = 0.75
    /// from the left, (200 - 100) / 400 = 0.25 from the top. The barred slider stays at 0, with its
    /// handle on the left edge at -200.
    /// </summary>
    [Theory]
    [InlineData(FillFrom.Left, true, 0.75f, 100, 0)]
    [InlineData(FillFrom.Top, true, 0.25f, 0, 100)]
    [InlineData(FillFrom.Left, false, 0, -200, 0)]
    public void A_slider_follows_a_drag_if_it_may(FillFrom direction, bool isDraggable, float value, float x, float y)
    {
        var (fill, handle) = (new Image(Sprite.White), new Widget("Handle", Place.Sized(20, 20)));
        var slider = new Slider(fill, handle) { Direction = direction, IsDraggable = isDraggable };
        var reported = 0f;
        slider.Changed += changed => reported = changed;
        Show(new Widget("Slider", Place.Sized(400, 400)) { slider, fill, handle });

        Game.Drag(Middle, Middle + new Vector2(100));

        Assert.Equal((value, value, new Vector2(x, y)), (reported, fill.FillAmount, handle.AnchoredPosition));
    }

    [Theory]
    [InlineData(Key.Enter, "12")]
    [InlineData(Key.Escape, null)]
    public void A_text_field_submits_what_was_typed_after_a_click(Key last, string? expected)
    {
        var label = new Label("7", new TextStyle(30));
        var field = new TextField(label);
        string? submitted = null;
        field.Submitted += text => submitted = text;
        Show(new Widget("Field") { field, label });

        // Typed before the field is clicked, so it must not appear in the text.
        Game.Type("9");
        Game.Click("Field");
        Game.Type("123");
        Game.Tap(Key.Backspace);
        Game.Tap(last);

        // Typing replaces the 7, and Backspace leaves "12". Escape submits nothing and brings the
        // 7 back.
        Assert.Equal((expected, expected ?? "7"), (submitted, Game.Text("Field")));
    }

    [Fact]
    public void A_toast_waits_for_its_display_and_goes_again_in_a_paused_game()
    {
        var (label, group) = (new Label("", new TextStyle(30)), new CanvasGroup());
        Time.Scale = 0;
        Toast.Show("Saved");
        // Five seconds without a display must not use up the toast's time.
        Game.Run(5);

        Show(new Widget("Toast") { new ToastDisplay(label, group), group, label });
        Game.Run(1);
        Assert.Equal(("Saved", 1), (label.Text, group.Alpha));

        Game.Run(1.5f);
        Assert.Equal(0, group.Alpha);
    }

    private ScrollView ShowList(float height)
    {
        var button = new Button();
        button.Clicked += () => _clicks++;
        // The button sits on the content itself, so a press that scrolls the list also begins on
        // the button.
        var content = new Widget("Content", Place.Hanging(height)) { button, new Image(Sprite.White) };
        var viewport = new Widget("Viewport", Place.Sized(400, 400)) { content };
        var view = new ScrollView(viewport, content);
        viewport.Add(view);
        Show(viewport);
        return view;
    }
}
