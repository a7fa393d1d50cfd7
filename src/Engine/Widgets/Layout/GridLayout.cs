namespace QHelper.Engine;

/// <summary>Places its children in equal cells, row by row from the upper left. Each row aligns alone.</summary>
public sealed class GridLayout : LayoutGroup
{
    /// <summary>The size that every child is given. Without one, the cells are as large as the first child.</summary>
    public Vector2? CellSize { get; set; }

    /// <summary>The cells in a row. Without a number, as many as fit.</summary>
    public int? Columns { get; set; }

    private Vector2 Cell => CellSize ?? (Items.Count > 0 ? Items[0].Size : Vector2.One);

    private int RowLength => Math.Max(1, Columns ?? (int)((Room.X + Spacing) / (Cell.X + Spacing)));

    private float Height
    {
        get
        {
            var rows = (int)MathF.Ceiling((float)Items.Count / RowLength);
            return Spaced(rows * Cell.Y, rows);
        }
    }

    private protected override Vector2 FittedSize() => Widget.Size with { Y = Height + Padding.Vertical };

    private protected override void Arrange()
    {
        var (cell, rowLength, height) = (Cell, RowLength, Height);
        for (var i = 0; i < Items.Count; i++)
        {
            var (row, column) = Math.DivRem(i, rowLength);
            var inRow = Math.Min(rowLength, Items.Count - row * rowLength);
            var indent = Indent(new Vector2(Spaced(inRow * cell.X, inRow), height));
            indent += new Vector2(column, row) * (cell + new Vector2(Spacing));
            Items[i].Size = cell;
            Items[i].LocalPosition = PositionAt(indent, Items[i]).WithZ();
        }
    }
}
