namespace QHelper.Gameplay;

/// <summary>Lays out the parts that the board's items share, and the ghost that stands for one in a drag.</summary>
internal static class ItemLayout
{
    public static PlaceableGhost Ghost()
    {
        var (picture, badge) = (new SpriteRenderer(), new SpriteRenderer());
        return new SceneObject("Ghost")
        {
            new DrawOrder(Stage.DraggedOrder),
            new SceneObject("Picture") { picture }.Scaled(0.95f),
            Badge(badge),
        }.Inactive().Add(new PlaceableGhost(picture, badge));
    }

    public static SceneObject Badge(SpriteRenderer badge) => new SceneObject("Badge") { badge }.At(0.52f, -0.42f);

    /// <summary>Lets the pointer pick an item up anywhere on its cell.</summary>
    public static SceneObject Grip() =>
        new SceneObject("Grip") { BoardLayout.CellCollider() }.OnLayer(GameLayers.Placeable);

    public static ParticleEmitter Glow() => ParticleStyle.Load("MergeGlow").Build();
}
