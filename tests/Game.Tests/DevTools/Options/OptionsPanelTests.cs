/*
 * Checks how an options object becomes a panel of controls, and how those controls write back to
 * it. The first test reads the categories straight from OptionCategory; the others open a real
 * panel with OpenPanelFor and work it through the scroll, click and type helpers of OptionWords.
 * Most use the shared DebugOptions.Current, fetched after the game is made, while the private Lamp
 * shows that any plain object will do.
 */
using QHelper.DevTools;

namespace QHelper.Tests;

public class OptionsPanelTests
{
    [Fact]
    public void The_page_is_listed_by_category_number_under_its_display_names()
    {
        using var game = GameDriver.Empty();

        // False sorts before true and OrderBy is stable, so values come first and actions follow,
        // each group in its listed order.
        var page =
            from category in OptionCategory.Of([DebugOptions.Current])
            let titles = category.Options.OrderBy(option => option is ActionOption).Select(option => option.Title)
            select $"{category.Name}: {string.Join(", ", titles)}";

        // Categories follow their number and not their text, by which "10 - UI" would come before
        // "2 - Money".
        Assert.Equal(
        [
            "1 - Level: Level, Load, Restart",
            "2 - Money: Money, Add, Remove",
            "3 - Game Speed: TimeScale, Change, Stop, Reset",
            "4 - Player: PlayerSpeed, Change Speed, Reset Speed",
            "5 - Camera Position: X, Y, Z, Change",
            "6 - Camera Rotation: X, Y, Z, Change",
            "7 - Logs: Send Log",
            "8 - Ads: Disable Ads, Enable Ads",
            "9 - Data: Clear All",
            "10 - UI: Toggle UI",
        ], page);
    }

    /// <summary>
    /// Level is held to 0 to 50, so 99 shows 50 and -3 shows 0. The camera offset takes -120.5
    /// unchanged. NaN ends as 0, and text that is no number leaves the 7.51 that was there.
    /// </summary>
    [Theory]
    [InlineData("Level", "99", "50")]
    [InlineData("Level", "-3", "0")]
    [InlineData("Money", "123456789", "123456789")]
    [InlineData("Money", "1e30", "999999999")]
    [InlineData("TimeScale", "0.125", "0.125")]
    [InlineData("TimeScale", "NaN", "0")]
    [InlineData("CameraPositionOffsetY", "-120.5", "-120.5")]
    [InlineData("CameraPositionOffsetY", "high", "7.51")]
    public void A_typed_value_is_kept_within_its_range(string name, string typed, string shown)
    {
        using var game = GameDriver.Empty();
        game.OpenPanelFor(DebugOptions.Current);

        game.TypeOption(name, typed);

        Assert.Equal(shown, game.Text($"{name}/Field"));
    }

    [Fact]
    public void Values_are_dragged_with_a_range_or_without_while_time_stands_still()
    {
        using var game = GameDriver.Empty();
        var options = DebugOptions.Current;
        // Time stops before the panel opens, so opening, scrolling and dragging must all work
        // without scaled time.
        Time.Scale = 0;
        game.OpenPanelFor(options);

        DragRight("Money", 500);
        DragRight("TimeScale", 76);
        DragRight("CameraRotationOffsetX", -100);

        // Money has a range and stops at its upper end. The camera angle has none and moves by a
        // step per unit of distance: from 29, a drag of -100 takes off 5 and leaves 24.
        Assert.Equal((999_999_999, 1.5f, 24f), (options.Money, options.TimeScale, options.CameraRotationOffsetX));
        Assert.Equal("24", game.Text("CameraRotationOffsetX/Field"));

        void DragRight(string name, float distance)
        {
            // The track's position is read after scrolling, since scrolling moves it. A negative
            // distance drags to the left.
            var middle = game.ScrollToOption($"{name}/Track").WorldRect.Center;
            game.Drag(middle, middle + new Vector2(distance, 0));
        }
    }

    [Fact]
    public void Any_object_is_listed_without_the_members_that_have_no_control()
    {
        using var game = GameDriver.Empty();
        var lamp = new Lamp();
        game.OpenPanelFor(lamp);

        game.ClickOption("IsLit/Switch");
        game.ClickOption("Flicker");

        Assert.Equal((true, 1), (lamp.IsLit, lamp.Flickers));
        // Flickers has no public setter, Maker is a string and Dim needs an argument; none of them
        // gets a control.
        Assert.DoesNotContain(["Flickers", "Maker", "Dim"], game.IsShown);

        game.Click("Options/Close");
        Assert.False(game.IsShown("Options"));
    }

    [Theory]
    [InlineData("LoadLevel", "LevelManager")]
    [InlineData("AddMoney", "CurrencyManager")]
    [InlineData("SendLogsToSlack", "LogSender")]
    [InlineData("ClearAllData", "IStorage")]
    [InlineData("ToggleUI/Switch", "MainCanvas")]
    public void An_option_names_the_service_that_it_lacks(string option, string service)
    {
        // Only the options are installed, without the services they act on, so each click runs
        // into a missing one and must name it in a toast instead of throwing.
        using var game = GameDriver.Empty(binder => binder.Install(new DebugOptionsInstaller()));
        game.OpenPanelFor(DebugOptions.Current);

        game.ClickOption(option);

        Assert.Equal($"{service} is not available", Toast.Latest);
    }

    /// <summary>
    /// Has one member for each case: a switchable bool, a method without parameters, and three
    /// members that the panel must leave out. Flickers also counts the clicks that reach Flicker.
    /// </summary>
    private sealed class Lamp
    {
        public bool IsLit { get; set; }
        public int Flickers { get; private set; }
        public string Maker { get; set; } = "";

        public void Flicker() => Flickers++;

        public void Dim(int flickers) => Flickers -= flickers;
    }
}
