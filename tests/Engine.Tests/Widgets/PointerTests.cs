/*
 * Checks when pointer input counts as a click on a button, how the button looks meanwhile, and
 * that an idle frame costs no memory. The constructor puts one panel on the fixture's canvas,
 * holding a canvas group and a button in the middle of the screen. Tests change that scene, send
 * input through the game driver and then look at the click count or the draw commands.
 */
namespace QHelper.Tests;

public sealed class PointerTests : WidgetFixture
{
    private readonly Button _button = new();
    private readonly CanvasGroup _group = new();
    private readonly Widget _panel;
    private int _clicks;

    public PointerTests()
    {
        _button.Clicked += () => _clicks++;
        // The button has no picture of its own: the face below it catches the pointer, and the
        // click goes to the button above it.
        _panel = Show(new Widget("Panel", Place.Sized(400, 400))
        {
            _group,
            new Widget("Play", Place.Sized(200, 100))
            {
                _button,
                new Widget("Face") { new Image(Sprite.White) { BlocksPointer = true } },
            },
        });
    }

    [Theory]
    [InlineData("nothing", true)]
    [InlineData("invisible", true)]
    [InlineData("under a picture", true)]
    [InlineData("under a blocker that lets the pointer through", true)]
    [InlineData("over a lower canvas", true)]
    [InlineData("barred", false)]
    [InlineData("in a barred group", false)]
    [InlineData("in a group that lets the pointer through", false)]
    [InlineData("under a blocker", false)]
    [InlineData("under a higher canvas", false)]
    [InlineData("masked away", false)]
    [InlineData("scaled to nothing", false)]
    public void A_click_reaches_a_button_only_when_nothing_is_in_its_way(string state, bool reaches)
    {
        // The changes are kept as actions, so only the one that belongs to the state is carried
        // out.
        var changes = new Dictionary<string, Action>
        {
            ["nothing"] = () => { },
            ["invisible"] = () => _group.Alpha = 0,
            ["under a picture"] = () => Show(new Widget("Picture") { new Image(Sprite.White) }),
            ["under a blocker that lets the pointer through"] = () =>
                Show(Blocker(new CanvasGroup { BlocksRaycasts = false })),
            ["over a lower canvas"] = () => Game.Add(Blocker(new Canvas(-1))),
            ["barred"] = () => _button.Interactable = false,
            ["in a barred group"] = () => _group.Interactable = false,
            ["in a group that lets the pointer through"] = () => _group.BlocksRaycasts = false,
            ["under a blocker"] = () => Show(Blocker(new CanvasGroup())),
            ["under a higher canvas"] = () => Game.Add(Blocker(new Canvas(1))),
            ["masked away"] = () =>
            {
                _panel.Add(new Mask());
                // The panel reaches 200 up from its middle, while the moved button spans 250 to
                // 350 and so lies wholly outside the mask.
                _button.Widget.AnchoredPosition = new Vector2(0, 300);
            },
            ["scaled to nothing"] = () => _panel.Scaled(0),
        };
        changes[state]();

        Game.Click("Play");

        // CanClick has to give the same answer as the click itself.
        Assert.Equal((reaches, reaches ? 1 : 0), (Game.CanClick("Play"), _clicks));

        static Widget Blocker(Component component) => new("Blocker") { component, new Image { BlocksPointer = true } };
    }

    [Fact]
    public void Only_a_primary_press_that_begins_and_ends_on_the_button_is_a_click()
    {
        // Beyond the button, which reaches 50 up, but still on the panel, which reaches 200.
        var outside = Middle + new Vector2(0, 150);

        Game.Drag(Middle, outside);
        Game.Drag(outside, Middle);
        Game.Click(Middle, PointerButton.Secondary);
        Game.Press(Middle);
        // Losing the focus drops the press, so it cannot become a click later.
        Game.Send(new InputEvent.FocusLost());
        Assert.Equal(0, _clicks);

        // Travels 160 units but stays within the button's half width of 100, so distance alone
        // does not spoil a click.
        Game.Drag(Middle - new Vector2(80, 0), Middle + new Vector2(80, 0));
        Assert.Equal(1, _clicks);
    }

    [Fact]
    public void A_button_is_darker_while_pressed_and_grey_while_barred()
    {
        Game.Press(Middle);
        Assert.True(Face().Color.R < 1);

        // The press is still held here; leaving the button is enough to give it back its colour.
        Game.MovePointer(Vector2.Zero);
        Assert.Equal((Color.White, false), (Face().Color, Face().IsGrey));

        _button.Interactable = false;
        Assert.True(Face().IsGrey);

        // Draws afresh at each call. The panel has no picture, so the face is the first command.
        DrawCommand Face() => Game.Draw().Commands[0];
    }

    [Fact]
    public void An_idle_frame_allocates_nothing()
    {
        _panel.Add(new VerticalLayout());
        Game.MovePointer(Middle);
        // Lets the added layout and the hover settle first, so that what they allocate once is not
        // counted.
        Game.Step(3);

        var before = GC.GetAllocatedBytesForCurrentThread();
        // Steps the runtime directly, which leaves the driver's own work out of the measurement.
        Game.Runtime.Step();

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }
}
