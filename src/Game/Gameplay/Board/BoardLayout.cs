namespace QHelper.Gameplay;

/// <summary>Lays out the board, the ghost of a drag, and the parts that all items share.</summary>
public static class BoardLayout
{
    public static SceneObject Build(string[] rows)
    {
        var cells = BoardShape.Cells(rows);
        List<Slot> slots = [.. cells.Select(Cell)];

        // All edges go under all tiles, which gives a board of any shape a single outline.
        return new SceneObject("Board")
        {
            new DrawOrder(Stage.BoardOrder),
            new SlotController(slots),
            cells.Select(cell => Picture("Board/TileEdge").At(cell)),
            cells.Select(cell => Picture("Board/Tile").At(cell)),
            slots.Select(slot => slot.Owner),
        }.At(Stage.BoardCenter);
    }

    public static InputController Input()
    {
        var (picture, badge) = (new SpriteRenderer(), new SpriteRenderer());
        var ghost = new SceneObject("Ghost")
        {
            new DrawOrder(Stage.DraggedOrder),
            new SceneObject("Picture") { picture }.Scaled(0.95f),
            Badge(badge),
        }.Inactive().Add(new PlaceableGhost(picture, badge));

        return new SceneObject("Input") { ghost.Owner }
            .Add(new InputController(GameLayers.Slot, GameLayers.Placeable, ghost));
    }

    /// <summary>An object that shows a sprite, and is named after it.</summary>
    internal static SceneObject Picture(string sprite) =>
        new(Path.GetFileName(sprite)) { new SpriteRenderer(Sprite.Load(sprite)) };

    internal static SceneObject Badge(SpriteRenderer badge) => new SceneObject("Badge") { badge }.At(0.52f, -0.42f);

    /// <summary>Lets the pointer pick an item up anywhere on its cell.</summary>
    internal static SceneObject Grip() => new SceneObject("Grip") { CellCollider() }.OnLayer(GameLayers.Placeable);

    internal static ParticleEmitter Glow() => Particles("MergeGlow");

    private static ParticleEmitter Particles(string style) =>
        Runtime.Current.Content.Named<ParticleStyle>(style).Build();

    private static BoxCollider2D CellCollider() => new(BoardShape.Pitch.X, BoardShape.Pitch.Y);

    private static Slot Cell(Vector2 position)
    {
        var empty = Sprite.Load("Board/CellEmpty");
        var ground = new SpriteRenderer(empty);
        var highlight = Picture("Board/Highlight").Inactive();
        var mergeHighlight = Picture("Board/MergeHighlight").Inactive();
        var contents = new SceneObject("Contents") { new DrawOrder(Stage.ItemOrder) };
        var sparkles = Particles("MergeSparkles");
        var collider = CellCollider();
        var slot = new Slot(
            contents,
            ground,
            Sprite.Load("Board/CellPlanted"),
            Sprite.Load("Board/CellWater"),
            highlight,
            mergeHighlight,
            empty,
            sparkles);

        return new SceneObject("Cell")
        {
            ground,
            collider,
            new SlotInteractor(slot, collider),
            mergeHighlight,
            highlight,
            contents,
            sparkles.Owner,
        }.At(position).OnLayer(GameLayers.Slot).Add(slot);
    }
}
