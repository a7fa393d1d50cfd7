/*
 * Builds the widget tree of the options panel in code. Build makes the fixed frame, a scrolling
 * list inside a window, and hands the pieces to OptionsPanel. Card turns one category into a block
 * for that list, calling Number, Switch and Action for its options. Those helpers also attach the
 * row components that tie the controls to their option, so layout and wiring happen together.
 */
using QHelper.UI;

namespace QHelper.DevTools;

/// <summary>Lays out the options panel, on a canvas of its own so that it outlasts a hidden interface.</summary>
public static class OptionsLayout
{
    private const int Order = 90;
    private const float RowWidth = 840;
    private const float RowHeight = 72;

    public static Widget Build(params object[] registry)
    {
        var close = Theme.CloseButton();
        var list = new Widget("List", Place.Hanging(0)) { new VerticalLayout { Spacing = 14, FitsContent = true } };
        var viewport = new Widget("Viewport", Place.Fill(30, 90, 30, 44)) { list };
        // The scroll view needs both widgets as arguments, so it is added once the viewport exists
        // and already holds the list.
        viewport.Add(new ScrollView(viewport, list));

        var window = new Widget("Options")
        {
            Theme.Dimmer(),
            Theme.Window(Theme.ArtLabel("Options", 60), Place.Fill(56, 190, 56, 130), viewport, close.Owner),
        }.Inactive();
        // The panel component sits on the root, beside the window and not inside it, so it is not
        // part of the branch that starts inactive.
        var panel = new OptionsPanel(registry, window, list, close);
        return new Widget("Developer Panel") { new Canvas(Order), window, panel };
    }

    /// <summary>A heading, a row for each value, and the actions side by side beneath them.</summary>
    public static Widget Card(OptionCategory category)
    {
        var heading = Theme.PaperLabel(category.Name, 40, TextAlignment.Left);
        var card = new Widget(category.Name, Place.Sized(RowWidth + 56, 0))
        {
            Theme.Image("UI/PanelInset"),
            new VerticalLayout { Spacing = 8, Padding = new Insets(0, 18, 0, 22), FitsContent = true },
            new Widget("Heading", Place.Sized(RowWidth, 50)) { heading },
            category.Options.OfType<NumberOption>().Select(Number),
            category.Options.OfType<SwitchOption>().Select(Switch),
        };
        // The pattern matches a list with at least one button, so a category without actions gets
        // no empty line at its foot.
        if (category.Options.OfType<ActionOption>().Select(Action).ToList() is [_, ..] buttons)
        {
            var line = new HorizontalLayout { Spacing = 14, SharesEvenly = true };
            card.Add(new Widget("Actions", Place.Sized(RowWidth, 92)) { line, buttons });
        }

        return card;
    }

    /// <summary>
    /// The widget is named after the member and the label shows its title, since titles repeat: two
    /// categories each have an X, Y and Z.
    /// </summary>
    private static Widget Row(Option option, params SceneObject[] controls)
    {
        var title = Theme.NoteLabel(option.Title, 32, TextAlignment.Left);
        return new Widget(option.Name, Place.Sized(RowWidth, RowHeight))
        {
            new Widget("Title", Place.Left(105, 0, 210, RowHeight)) { title },
            controls,
        };
    }

    /// <summary>
    /// Builds the text field and then a slider or a drag strip, depending on the option's range.
    /// Level, from 0 to 50, gets a slider; CameraPositionOffsetX, which has no range, gets the
    /// strip.
    /// </summary>
    private static Widget Number(NumberOption option)
    {
        var text = Theme.ArtLabel("", 34);
        var field = new Widget("Field", Place.Right(-115, 0, 230, 64))
        {
            Theme.Image("UI/Pill"),
            new Widget("Text", Place.Fill(16, 0, 16, 0)) { text },
        }.Add(new TextField(text));

        // The title takes 210 of the row's 840 and the field 230. The insets of 236 and 264 leave
        // the track 340 between them.
        var track = new Widget("Track", Place.Fill(236, 0, 264, 0));
        var slider = option.HasRange ? AddSlider(track) : null;
        if (slider is null)
            AddDial(track, option);

        // NumberRow accepts a null slider, so the same component serves both kinds of row.
        return Row(option, track, field.Owner).Add(new NumberRow(option, field, slider)).Widget;
    }

    private static Slider AddSlider(Widget track)
    {
        var fill = Theme.BarFill(Palette.Water);
        var knob = Theme.Picture("UI/Knob", Place.Sized(52, 52));
        track.Add(Theme.Bar("Bar", Place.Fill(14, 20, 14, 20), fill));
        track.Add(knob);
        return track.Add(new Slider(fill, knob) { IsDraggable = true });
    }

    /// <summary>
    /// A slider's position is a share of its range, which means nothing without one. NumberDial
    /// changes the value by the distance dragged instead, and the bar's empty image shows no level.
    /// </summary>
    private static void AddDial(Widget track, NumberOption option)
    {
        track.Add(Theme.Bar("Bar", Place.Fill(14), new Image(), Theme.ArtLabel("<  drag  >", 28)));
        track.Add(new NumberDial(option));
    }

    /// <summary>
    /// The image starts with the off sprite, and SwitchRow gets both sprites along with the option
    /// and the button.
    /// </summary>
    private static Widget Switch(SwitchOption option)
    {
        var (on, off) = (Sprite.Load("UI/ToggleOn"), Sprite.Load("UI/ToggleOff"));
        var image = new Image(off);
        var button = new Widget("Switch", Place.Right(-68, 0, 136, RowHeight)) { image }.Add(new BaseButton());
        return Row(option, button.Owner).Add(new SwitchRow(option, button, image, on, off)).Widget;
    }

    /// <summary>
    /// Run is already bound to the options object, so a click calls its method with no lookup. The
    /// button needs no row component, as it has no value to keep in step.
    /// </summary>
    private static SceneObject Action(ActionOption option)
    {
        var button = Theme.Button(option.Name, Place.Sized(RowWidth, 92), ButtonSkin.Blue, option.Title, 38);
        button.Clicked += option.Run;
        return button.Owner;
    }
}
