namespace QHelper.Gameplay;

/// <summary>What a level's scene object is built from.</summary>
public sealed class LevelTemplate : IChecked
{
    public required Scenery scenery;

    /// <summary>The rows of the board from the top, such as "XX.XX": an X is a cell and a dot a gap.</summary>
    public required string[] board;

    public int CellCount => BoardShape.Cells(board).Count;

    public void Check(ContentCheck check) => BoardShape.Check(board, check, nameof(board));

    public LevelPrefab Build() => new SceneObject("Level")
    {
        SceneryLayout.Build(scenery),
        WallLayout.Build(scenery),
        BoardLayout.Build(board),
    }.Add(new LevelPrefab());
}
