namespace QHelper.Gameplay;

/// <summary>Reads a board that is drawn as rows of text, with an X for a cell and a dot for a gap.</summary>
public static class BoardShape
{
    /// <summary>From one cell's centre to the next, in world units.</summary>
    public static readonly Vector2 Pitch = new(1.59f, 1.42f);

    private const char Cell = 'X';
    private const char Gap = '.';

    // What fits between the wall and the store.
    private const int MostColumns = 6;
    private const int MostRows = 3;

    /// <summary>The cells' centres around the middle of the board, in reading order.</summary>
    public static List<Vector2> Cells(string[] rows) =>
    [
        .. from y in Enumerable.Range(0, rows.Length)
           from x in Enumerable.Range(0, rows[y].Length)
           where rows[y][x] == Cell
           select new Vector2(x - (rows[y].Length - 1) / 2f, (rows.Length - 1) / 2f - y) * Pitch,
    ];

    public static void Check(string[] rows, ContentCheck check, string field)
    {
        check.That(rows.Length is > 0 and <= MostRows, field, $"needs 1 to {MostRows} rows");
        foreach (var (index, row) in rows.Index())
        {
            var (at, text) = ($"{field}[{index}]", $"\"{row}\"");
            check.That(row.All(mark => mark is Cell or Gap), at, text, $"may hold only '{Cell}' and '{Gap}'");
            check.That(row.Length <= MostColumns, at, text, $"is wider than {MostColumns} columns");
            check.That(row.Length == rows[0].Length, at, text, "is not as wide as the first row");
        }
    }
}
