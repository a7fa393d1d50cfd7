namespace QHelper.Gameplay;

/// <summary>Lays out the ground that is fought on, and the points above the view from which the enemies come.</summary>
public static class FieldLayout
{
    /// <summary>The near edge: just close enough to the wall for an enemy to strike it.</summary>
    public const float Bottom = Stage.WallY + 0.9f * CombatController.WallReach;

    /// <summary>The far edge, which keeps every fight in view and clear of the wave bar.</summary>
    private const float Top = Stage.FieldTop - 3.2f;

    private const float HalfWidth = Stage.RoadHalfWidth - 0.2f;

    /// <summary>Across the road and above the view, in an order that scatters a group of any size.</summary>
    private static readonly Vector2[] SpawnOffsets =
    [
        new(2.1f, 0.9f), new(0, 0.2f), new(-2, 0.5f), new(1.2f, 0.6f),
        new(-0.9f, 1.2f), new(2.8f, 0.3f), new(-2.8f, 1),
    ];

    public static FieldController Build()
    {
        var enemySide = new SceneObject("Enemy Side").At(0, Top);
        var projectiles = new SceneObject("Projectiles");
        SceneObject[] spawnPoints =
            [.. SpawnOffsets.Select(offset => new SceneObject("Spawn Point").At(offset.X, Stage.FieldTop + offset.Y))];
        return new SceneObject("Field")
        {
            new WalkableArea(Rect.Between(new Vector2(-HalfWidth, Bottom), new Vector2(HalfWidth, Top))),
            enemySide,
            spawnPoints.AsEnumerable(),
            projectiles,
        }.Add(new FieldController(enemySide, spawnPoints, projectiles));
    }
}
