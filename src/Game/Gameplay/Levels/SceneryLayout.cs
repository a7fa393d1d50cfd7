namespace QHelper.Gameplay;

/// <summary>Lays out the ground, the road and what grows beside it.</summary>
public static class SceneryLayout
{
    private const float Bottom = -9.6f;
    private const float BelowBoard = -4.7f;

    // Nothing tall stands where it would peep out between the side buttons or show through the faded store.
    private static readonly (string Art, float X, float Y)[] Standing =
    [
        ("Tree", 4.9f, 9.8f), ("Bush1", -4.9f, 12.4f), ("Bush0", -5.1f, 9.8f),
        ("Bush1", -5.7f, 7.5f), ("Bush1", 5.8f, 6.3f), ("Bush1", -5.8f, 4.3f), ("Bush1", 5.8f, 3.4f),
        ("Bush0", -5.2f, 1.5f), ("Bush1", 5.1f, 1.6f), ("Bush1", 5.8f, -2.1f), ("Bush1", -5.8f, -3.9f),
        ("Prop0", -2.1f, -9.4f), ("Prop1", 2.3f, -9.1f),
        ("Bush0", -4.2f, -9.7f), ("Bush1", 0.2f, -9.8f), ("Bush0", 4.4f, -9.6f),
    ];

    // Those beside the road are wholly covered by the side buttons, and come out when a wave begins.
    private static readonly Vector2[] Flowers =
    [
        new(-4.7f, 6.7f), new(-4.3f, 6.5f), new(4.5f, 6.7f), new(-4.4f, 4.9f), new(4.3f, 5), new(4.7f, 4.8f),
        new(-4.6f, 3.1f), new(4.5f, 3.1f), new(4.7f, -0.5f), new(-4.8f, -0.9f), new(4.8f, -3.4f),
        new(-4.6f, -5.2f), new(-2.4f, -5.4f), new(0.1f, -5.6f), new(0.45f, -5.35f), new(2.5f, -5.6f), new(4.7f, -5.2f),
        new(-0.9f, -8.7f), new(3.2f, -8.7f),
    ];

    public static SceneObject Build(Scenery scenery)
    {
        // A fixed seed, so that the garden looks the same at every try.
        var random = new Random(7);
        return new SceneObject("Scenery")
        {
            new SceneObject("Ground")
            {
                new Ground(scenery.ground),
                new DrawOrder(Stage.GroundOrder),
                Stripes(scenery.stripe),
                Details(scenery.Art("Tuft"), Enumerable.Range(0, 44).Select(_ => Verge(random))),
                Details(scenery.Art("Leaves"), [new(-1.3f, -5.3f), new(3.5f, -5.5f), new(-4.7f, -2.2f)]),
                Details(scenery.Art("Stones"), [new(-3.6f, -5.5f), new(1.4f, -5.1f), new(1.3f, -8.5f)]),
                Details(scenery.Art("Flower"), Flowers),
                Road(scenery.Art("Path")),
                Details(Sprite.Load("Scenery/Patch"), OnRoad(count: 8, start: 0.2f)),
                Details(scenery.Art("Pebble"), OnRoad(count: 13, start: 0.65f)),
                Details(scenery.Art("Leaves"), [new(2.3f, 3.5f), new(-2.2f, 5.9f), new(1.9f, 7.6f), new(-1, 10.4f)]),
                Details(scenery.Art("Stones"), [new(-2.6f, 3.1f), new(2.8f, 5.5f), new(-2.7f, 8), new(2.6f, 10.6f)]),
            },
            Standing.Select(prop => new SceneObject(prop.Art)
            {
                // Behind the wall, a bush must not cover a wide board.
                new DrawOrder(prop.Y < Stage.WallY ? Stage.BoardOrder - 1 : Stage.FigureOrder),
                new SpriteRenderer(scenery.Art(prop.Art)),
            }.At(prop.X, prop.Y)),
        };
    }

    private static IEnumerable<SceneObject> Stripes(Color color)
    {
        for (var y = Bottom + 0.5f; y < Stage.FieldTop + 1; y += 2)
        {
            var stripe = new SpriteRenderer(Sprite.White) { Color = color, Size = new Vector2(12, 1) };
            yield return new SceneObject("Stripe") { stripe }.At(0, y);
        }
    }

    private static SceneObject Road(Sprite path)
    {
        var (from, to) = (Stage.WallY + 0.2f, Stage.FieldTop + 0.5f);
        var size = new Vector2(2 * Stage.RoadHalfWidth + 0.8f, to - from);
        return new SceneObject("Road") { new SpriteRenderer(path) { Size = size } }.At(0, (from + to) / 2);
    }

    private static IEnumerable<SceneObject> Details(Sprite sprite, IEnumerable<Vector2> spots) =>
        spots.Select(spot => new SceneObject("Detail") { new SpriteRenderer(sprite) }.At(spot));

    /// <summary>Spots up the road. Steps of the golden ratio across it look random, yet never bunch.</summary>
    private static IEnumerable<Vector2> OnRoad(int count, float start) => Enumerable.Range(0, count).Select(index =>
        new Vector2(
            float.Lerp(-2.4f, 2.4f, (start + 0.618f * index) % 1),
            float.Lerp(2.2f, Stage.FieldTop, (index + start) / count)));

    /// <summary>A spot on the grass: beside the road and the board, anywhere below them.</summary>
    private static Vector2 Verge(Random random)
    {
        var y = random.Range(Bottom, Stage.FieldTop);
        var x = random.Range(y > BelowBoard ? Stage.RoadHalfWidth + 0.7f : 0, 5.3f);
        return new Vector2(random.Next(2) == 0 ? x : -x, y);
    }
}
