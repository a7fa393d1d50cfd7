/*
 * Pins down the edge behaviour of the map, the observable, the circular list and the component
 * singleton. The first three are exercised as plain objects, while the singleton needs a running
 * game, because its duplicates are judged after a stepped frame.
 */
using QHelper.Core;

namespace QHelper.Tests;

public sealed class ContainersTests
{
    [Fact]
    public void A_map_keeps_the_old_way_back_and_shares_only_the_table_it_was_given()
    {
        var names = new Dictionary<int, string> { [1] = "x" };
        var map = new Map<int, string>(names) { { 1, "y" } };
        names[2] = "z";

        // The second write to key 1 replaces "x" with "y" going forwards, yet "x" still leads back
        // to 1. The later "z" shows through the shared dictionary, but the map never learned a way
        // back from it.
        Assert.Equal((2, "y", "z", 1, 1), (map.Count, map[1], map[2], map["x"], map["y"]));
        Assert.False(map.TryGetKey("z", out _));
        Assert.Throws<ArgumentException>(() =>
            new Map<int, string>(new Dictionary<string, int> { ["a"] = 1, ["b"] = 1 }));
    }

    [Fact]
    public void An_observable_announces_a_write_that_changes_nothing()
    {
        var observable = new Observable<int>(5);
        List<int> heard = [];
        observable.OnChanged += _ => heard.Add(observable.Value);

        observable.Value = 5;
        observable.Value = 6;

        Assert.Equal([5, 6], heard);
    }

    [Theory]
    [InlineData(">>>>", "abca")]
    [InlineData(".>", "ab")]
    [InlineData("<>><<<", "abcbaa")]
    public void A_circular_list_wraps_forwards_only(string moves, string items)
    {
        // The list starts before its first item, so the first Next gives 'a'; once GetCurrentItem
        // has given 'a', Next gives 'b'. Previous at the start stays on 'a'.
        var list = new CircularList<char>("abc");

        Assert.Equal(items, string.Concat(moves.Select(move =>
            move == '>' ? list.Next() : move == '<' ? list.Previous() : list.GetCurrentItem())));
    }

    [Fact]
    public void A_second_singleton_destroys_its_object_and_a_later_one_succeeds_the_first()
    {
        using var game = GameDriver.Empty();
        var first = game.Add(new SceneObject("First") { new Weather() });
        var second = game.Add(new SceneObject("Second") { new Weather() });
        game.Step();
        Assert.Equal(("First", true), (Weather.Instance?.Owner.Name, second.IsDestroyed));

        first.Destroy();
        game.Step();
        game.Add(new SceneObject("Third") { new Weather() });

        Assert.Equal("Third", Weather.Instance?.Owner.Name);
    }

    private sealed class Weather : ComponentSingleton<Weather>;
}
