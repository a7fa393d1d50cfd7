/*
 * Builds the board's scene objects from rows of text, and the object that runs drags over them.
 * Build takes the cell centres from BoardShape, has Cell make one slot for each, and gives the
 * slots to a SlotController in reading order. The slots' colliders and the InputController must
 * agree on GameLayers.Slot, or a drag finds no cell under the pointer.
 */
namespace QHelper.Gameplay;

/// <summary>Lays out the board and what takes its input.</summary>
public static class BoardLayout
{
    public static SceneObject Build(string[] rows)
    {
        var cells = BoardShape.Cells(rows);
        // Filled at once, because the controller and the scene must share the same slots; a lazy
        // query would build a second set when read again.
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
        var ghost = ItemLayout.Ghost();
        return new SceneObject("Input") { ghost.Owner }
            .Add(new InputController(GameLayers.Slot, GameLayers.Placeable, ghost));
    }

    /// <summary>An object that shows a sprite, and is named after it.</summary>
    internal static SceneObject Picture(string sprite) =>
        new(Path.GetFileName(sprite)) { new SpriteRenderer(Sprite.Load(sprite)) };

    /// <summary>
    /// Covers a full pitch, 1.59 by 1.42 units, so neighbouring cells leave no strip between them
    /// where a drop would miss.
    /// </summary>
    internal static BoxCollider2D CellCollider() => new(BoardShape.Pitch.X, BoardShape.Pitch.Y);

    private static Slot Cell(Vector2 position)
    {
        var empty = Sprite.Load("Board/CellEmpty");
        var ground = new SpriteRenderer(empty);
        var highlight = Picture("Board/Highlight").Inactive();
        var mergeHighlight = Picture("Board/MergeHighlight").Inactive();
        // The slot hides a dragged item through this parent, which leaves the ground and the
        // cell's collider in place.
        var contents = new SceneObject("Contents") { new DrawOrder(Stage.ItemOrder) };
        var sparkles = ParticleStyle.Load("MergeSparkles").Build();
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
