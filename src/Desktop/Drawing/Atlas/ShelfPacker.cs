namespace QHelper.Desktop;

/// <summary>
/// Finds places on a square page, side by side on shelves. It is never full: when no shelf has room and no rows are
/// free for a new one, the shelves that were used least lately give way.
/// </summary>
/// <param name="evict">Is told of every item that loses its place.</param>
public sealed class ShelfPacker<T>(int side, Action<T> evict)
{
    /// <summary>The shelf that each row of the page belongs to, if any.</summary>
    private readonly Shelf?[] _rows = new Shelf?[side];

    private long _clock;

    public (int X, int Y) Place(T item, int width, int height)
    {
        var shelfHeight = Math.Min(side, IsTall(height) ? height : height + height / 8);
        var shelf = FindShelf(width, height) ?? OpenShelf(shelfHeight);
        shelf.Items.Add(item);
        shelf.Filled += width;
        shelf.LastUse = ++_clock;
        return (shelf.Filled - width, shelf.Top);
    }

    /// <summary>Notes that what lies on a row was used, which keeps its shelf longer.</summary>
    public void Touch(int row)
    {
        if (_rows[row] is { } shelf)
            shelf.LastUse = ++_clock;
    }

    private Shelf? FindShelf(int width, int height)
    {
        for (var row = 0; row < side; row++)
        {
            if (_rows[row] is not { } shelf)
                continue;

            var suits = IsTall(shelf.Height) || shelf.Height <= height * 3 / 2 + 8;
            if (shelf.Filled + width <= side && height <= shelf.Height && suits)
                return shelf;
            row = shelf.Top + shelf.Height - 1;
        }

        return null;
    }

    /// <summary>
    /// Whether a shelf takes a large share of the page. Its first item leaves it little else to hold, so anything
    /// that is not taller may stand beside it.
    /// </summary>
    private bool IsTall(int height) => height > side / 8;

    private Shelf OpenShelf(int height)
    {
        var top = FreeRows(height) ?? MakeRoom(height);
        var opened = new Shelf(top, height);
        _rows.AsSpan(top, height).Fill(opened);
        return opened;
    }

    /// <summary>The first row of the highest run of free rows that is tall enough.</summary>
    private int? FreeRows(int height)
    {
        for (int row = 0, free = 0; row < side; row++)
        {
            free = _rows[row] is null ? free + 1 : 0;
            if (free == height)
                return row - height + 1;
        }

        return null;
    }

    /// <summary>Empties the rows, starting at a shelf or a gap, whose shelves have gone unused the longest.</summary>
    private int MakeRoom(int height)
    {
        var (best, bestUse) = (0, long.MaxValue);
        for (var top = 0; top + height <= side; top++)
        {
            if (top > 0 && _rows[top] is { } shelf && shelf == _rows[top - 1])
                continue;

            var lastUse = 0L;
            for (var row = top; row < top + height; row++)
                lastUse = Math.Max(lastUse, _rows[row]?.LastUse ?? 0);
            if (lastUse < bestUse)
                (best, bestUse) = (top, lastUse);
        }

        for (var row = best; row < best + height; row++)
        {
            if (_rows[row] is { } shelf)
                Evict(shelf);
        }

        return best;
    }

    private void Evict(Shelf shelf)
    {
        _rows.AsSpan(shelf.Top, shelf.Height).Clear();
        shelf.Items.ForEach(evict);
    }

    private sealed class Shelf(int top, int height)
    {
        public int Top => top;
        public int Height => height;
        public int Filled { get; set; }
        public long LastUse { get; set; }
        public List<T> Items { get; } = [];
    }
}
