using QHelper.Gameplay;

namespace QHelper.Tests;

public class SimulateAreaTests
{
    [Fact]
    public void Only_a_developer_sees_the_ring_and_it_lies_over_the_items()
    {
        using var game = TestGame.AtStore();
        var area = game.Cell(3).Add(new SimulateArea());
        game.Step();

        area.radius = 2;
        game.Step();
        var drawn = game.Draw().Commands.ToArray().ToList();
        var ring = drawn.FindIndex(command => command.Sprite?.Name == "Effects/Ring");

#if DEBUG
        Assert.Equal((new Vector2(4), area.color), (drawn[ring].Area.Size, drawn[ring].Color));
        Assert.True(ring > drawn.FindIndex(command => command.Sprite?.Name == "Sprinklers/Head0"));
#else
        Assert.Equal(-1, ring);
#endif
    }
}
