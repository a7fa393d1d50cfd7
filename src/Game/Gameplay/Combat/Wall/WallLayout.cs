/*
 * Builds the fence from a row of rails and a row of posts, then adds the components that make it a
 * Wall.
 */
namespace QHelper.Gameplay;

/// <summary>Lays out the wall as a garden fence across the whole screen.</summary>
public static class WallLayout
{
    private const int Posts = 17;
    private const float Pitch = 0.72f;

    public static SceneObject Build(Scenery scenery)
    {
        var fence = new SceneObject("Wall") { new DrawOrder(Stage.FigureOrder), Row("FenceRail"), Row("FencePost") }
            .At(0, Stage.WallY)
            .OnLayer(GameLayers.Wall);
        // Comes after the rows, or there would be no renderers to find.
        var effects = fence.Add(new CombatantEffectHandler([.. fence.GetAllInChildren<SpriteRenderer>()]));
        fence.Add(new Wall(fence.Add(new HealthTarget()), effects, fence));
        return fence;

        // Integer division cuts -17 / 2 to -8, so the indices run from -8 to 8 and the row spans
        // -5.76 to 5.76, centred on the wall.
        IEnumerable<SceneObject> Row(string art) => Enumerable.Range(-Posts / 2, Posts)
            .Select(index => new SceneObject(art) { new SpriteRenderer(scenery.Art(art)) }.At(index * Pitch, 0));
    }
}
