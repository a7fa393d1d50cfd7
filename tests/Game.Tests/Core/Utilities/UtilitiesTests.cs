/*
 * Checks helpers for money texts, angles, pointer hits, material swaps and the editing of
 * enumeration files. The number cases are tables of inputs and answers, while the pointer and
 * material cases build a small scene in an empty game. The last case works on a real file in the
 * data folder of a fake machine.
 */
using System.Globalization;
using QHelper.Core;

namespace QHelper.Tests;

public sealed class UtilitiesTests
{
    /// <summary>
    /// Shortening starts at ten thousand, and millions at ten million. Below a hundred units one
    /// decimal is kept, so 99,999 is 99.999K and rounds up to 100K; larger amounts keep none.
    /// </summary>
    [Theory]
    [InlineData(0, "0")]
    [InlineData(9_999.5f, "9999.5")]
    [InlineData(10_000, "10K")]
    [InlineData(12_345, "12.3K")]
    [InlineData(99_999, "100K")]
    [InlineData(123_456, "123K")]
    [InlineData(1_234_567, "1,235K")]
    [InlineData(10_000_000, "10M")]
    [InlineData(12_345_678, "12.3M")]
    [InlineData(1_234_567_890, "1,235M")]
    [InlineData(12_345, "12,3K", ",")]
    public void Money_is_shortened_in_the_devices_culture(float money, string text, string decimalMark = ".")
    {
        // The invariant culture is read-only, so a clone takes the changed decimal mark.
        var (before, culture) = (CultureInfo.CurrentCulture, (CultureInfo)CultureInfo.InvariantCulture.Clone());
        culture.NumberFormat.NumberDecimalSeparator = decimalMark;

        CultureInfo.CurrentCulture = culture;
        var formatted = GameUtilities.ChangeMoneyFormat(money);
        // The culture is put back ahead of the assertion, so a mismatch cannot carry it into other
        // tests.
        CultureInfo.CurrentCulture = before;

        Assert.Equal(text, formatted);
    }

    /// <summary>
    /// 350 means -10 and is within the limits, so it comes back unchanged. -40 is held at -30,
    /// written as 330, and 180 counts as positive and falls to 30.
    /// </summary>
    [Theory]
    [InlineData(350, 350)]
    [InlineData(-40, 330)]
    [InlineData(180, 30)]
    public void An_angle_is_clamped_on_its_own_side_of_zero(float angle, float clamped) =>
        Assert.Equal(clamped, GameUtilities.ClampAngle(angle, -30, 30));

    [Fact]
    public void The_pointer_is_over_the_interface_only_where_a_widget_of_its_layer_catches_it()
    {
        using var game = GameDriver.Empty();
        var panel = new Widget("Panel", Place.Sized(100, 100)) { new Image { BlocksPointer = true } };
        game.Add(new Widget("Canvas") { new Canvas(), new EventSystem(), panel });
        Assert.False(UIUtilities.IsPointerOverUIElement());

        game.MovePointer(panel.WorldRect.Center);
        Assert.True(UIUtilities.IsPointerOverUIElement());

        // The pointer has not moved; the change of layer alone stops the panel from counting.
        panel.Layer = Layer.Default;
        Assert.False(UIUtilities.IsPointerOverUIElement());
    }

    [Fact]
    public void A_material_changer_swaps_the_sky_and_the_slots_that_exist()
    {
        using var game = GameDriver.Empty();
        var (day, night) = (new Material(Color.White), new Material(Color.Black));
        var roof = new SpriteRenderer();
        var house = new SceneObject("House") { new SceneObject("Top") { new SceneObject("Roof") { roof } } };
        var changer = new MaterialChanger
        {
            ChangeSkybox = night,
            Values = [Slot("Cellar", 0), Slot("Top", 0), Slot("Top -> Roof", 1), Slot("Top -> Roof", 0)],
        };
        // Paths start below the prefab, so "House" itself is not listed.
        Assert.All(changer.Values, value => Assert.Equal(["Top", "Top -> Roof"], value.GetPrefabNames()));

        changer.ChangeMaterial();
        // Just the last slot takes effect: "Cellar" does not exist, "Top" has no renderer, and
        // index 1 lies beyond the roof's single material.
        Assert.Equal([night], roof.SharedMaterials);
        changer.DefaultMaterial();
        Assert.Equal([day], roof.SharedMaterials);
        // Going back to the defaults restores the roof but leaves the changed sky.
        Assert.Same(night, game.Runtime.Scenes.Active.Sky);

        MaterialChangerValue Slot(string path, int index) => new()
        {
            Prefab = house,
            Renderer = path,
            MaterialIndex = index,
            DefaultMaterial = day,
            ChangeMaterial = night,
        };
    }

    [Fact]
    public void Members_are_added_to_and_removed_from_an_enumerations_file()
    {
        using var machine = new FakeMachine();
        var path = Path.Combine(machine.DataFolder, "Screens.cs");
        File.WriteAllLines(path, ["public enum Screens", "{", "    A, // first", "    B", "}"]);

        EnumUtilities.CreateEnum(path, "C");
        EnumUtilities.RemoveEnum(path, "B");

        // The file is rewritten as a whole: the enumeration is named UIType whatever it was called
        // before, the comment after A is dropped, and the new member is written without
        // indentation.
        Assert.Equal(["public enum UIType", "{", "    A,", "C,", "}"], File.ReadAllLines(path));
    }
}
