namespace QHelper.Gameplay;

/// <summary>Lays out the ground, the road and what grows beside it.</summary>
public static class SceneryLayout
{
    private const float Bottom = -9.6f;
    private const float BelowBoard = -4.7f;

    // Nothing tall stands where it would peep out between the side buttons or show through the faded store.
    private static readonly (string Art, float X, float Y)[] Standing =
    [
        ("Tree", 4.9f, 9.8f), ("Bush1", -4.9f, 12.4f), ("Bush0", -5.1f, 9.8f), ("Prop1", -4.6f, 11.2f),
        ("Bush1", -5.7f, 7.5f), ("Bush1", 5.8f, 6.3f), ("Bush1", -5.8f, 4.3f), ("Bush1", 5.8f, 3.4f),
        ("Bush0", -5.2f, 1.5f), ("Bush1", 5.1f, 1.6f), ("Bush1", 5.8f, -2.1f), ("Bush1", -5.8f, -3.9f),
        ("Prop0", -2.1f, -9.1f), ("Prop1", 2.3f, -9.1f),
        ("Bush0", -4.2f, -9.7f), ("Bush1", 0.2f, -9.8f), ("Bush0", 4.4f, -9.6f),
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
                Scatter(scenery.Art("Tuft"), 26, () => Verge(random)),
                Scatter(scenery.Art("Flower"), 14, () => Verge(random)),
                Road(scenery.Art("Path")),
                Scatter(scenery.Art("Pebble"), 22, () => new Vector2(random.Range(-2.6f, 2.6f), random.Range(2.4f, Stage.FieldTop))),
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
            yield return new SceneObject("Stripe") { new SpriteRenderer(Sprite.White) { Color = color, Size = new(12, 1) } }.At(0, y);
    }

    private static SceneObject Road(Sprite path)
    {
        var (from, to) = (Stage.WallY + 0.2f, Stage.FieldTop + 0.5f);
        var size = new Vector2(2 * Stage.RoadHalfWidth + 0.8f, to - from);
        return new SceneObject("Road") { new SpriteRenderer(path) { Size = size } }.At(0, (from + to) / 2);
    }

    private static IEnumerable<SceneObject> Scatter(Sprite sprite, int count, Func<Vector2> spot) =>
        Enumerable.Range(0, count).Select(_ => new SceneObject("Detail") { new SpriteRenderer(sprite) }.At(spot()));

    /// <summary>A spot on the grass: beside the road and the board, anywhere below them.</summary>
    private static Vector2 Verge(Random random)
    {
        var y = random.Range(Bottom, Stage.FieldTop);
        var x = random.Range(y > BelowBoard ? Stage.RoadHalfWidth + 0.7f : 0, 5.3f);
        return new Vector2(random.Next(2) == 0 ? x : -x, y);
    }
}
