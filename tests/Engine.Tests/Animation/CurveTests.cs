/*
 * Checks the values of Curve between, at and beyond its keys, and that a ContentLibrary reads one
 * from JSON pairs of time and value.
 */
namespace QHelper.Tests;

public sealed class CurveTests
{
    /// <summary>
    /// The line rises by 2 per unit of time, so 1.5 gives 2 + 0.5 * 2 = 3. Before the first key and
    /// after the last, the nearest key's value holds.
    /// </summary>
    [Theory]
    [InlineData(-1, 2)]
    [InlineData(1.5f, 3)]
    [InlineData(3, 6)]
    [InlineData(9, 6)]
    public void Two_keys_give_a_straight_line_that_is_level_beyond_them(float time, float value) =>
        Assert.Equal(value, new Curve((1, 2), (3, 6)).Evaluate(time), 0.0001f);

    [Fact]
    public void A_steep_rise_does_not_overshoot()
    {
        // A smooth curve could swing above 1 where the steep rise meets the nearly level stretch.
        var curve = new Curve((0, 0), (0.1f, 0.9f), (0.8f, 1), (1, 0));

        Assert.All(Enumerable.Range(0, 101), step => Assert.InRange(curve.Evaluate(step / 100f), 0, 1.0001f));
    }

    [Fact]
    public void Content_gives_a_curve_as_a_list_of_keys_that_must_be_in_order()
    {
        using var machine = new FakeMachine();
        File.WriteAllText(Path.Combine(machine.DataFolder, "Good.json"), """{ "curve": [[0, 1], [2, 5]] }""");
        File.WriteAllText(Path.Combine(machine.DataFolder, "Bad.json"), """{ "curve": [[2, 5], [0, 1]] }""");
        var content = new ContentLibrary(machine.DataFolder);

        // Time 1 lies halfway between the keys, and so does 3 between 1 and 5.
        Assert.Equal(3, content.Load<Tuning>("Good").Curve.Evaluate(1), 0.0001f);
        Assert.Contains("rising times", Assert.Throws<ContentException>(() => content.Load<Tuning>("Bad")).Message);
    }

    private sealed class Tuning
    {
        public required Curve Curve { get; set; }
    }
}
