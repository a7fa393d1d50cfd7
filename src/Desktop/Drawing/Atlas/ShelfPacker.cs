namespace QHelper.Desktop;

/// <summary>
/// Finds places on a square page, side by side on shelves. It is never full: past the last shelf it starts again at
/// the top, and the oldest shelves give way.
/// </summary>
/// <param name="evict">Is told of every item that loses its place.</param>
public sealed class ShelfPacker<T>(int side, Action<T> evict)
{
    private readonly List<Shelf> _oldestFirst = [];
    private int _nextTop;

    public (int X, int Y) Place(T item, int width, int height)
    {
        var shelf = FindShelf(width, height) ?? OpenShelf(Math.Min(side, height + height / 8));
        shelf.Items.Add(item);
        shelf.Filled += width;
        return (shelf.Filled - width, shelf.Top);
    }

    private Shelf? FindShelf(int width, int height)
    {
        foreach (var shelf in _oldestFirst)
        {
            if (shelf.Filled + width <= side && height <= shelf.Height && shelf.Height <= height * 3 / 2 + 8)
                return shelf;
        }

        return null;
    }

    private Shelf OpenShelf(int height)
    {
        var opened = new Shelf(_nextTop + height <= side ? _nextTop : 0, height);
        _nextTop = opened.Top + height;
        foreach (var old in _oldestFirst.FindAll(opened.Overlaps))
        {
            _oldestFirst.Remove(old);
            old.Items.ForEach(evict);
        }

        _oldestFirst.Add(opened);
        return opened;
    }

    private sealed class Shelf(int top, int height)
    {
        public int Top => top;
        public int Height => height;
        public int Filled { get; set; }
        public List<T> Items { get; } = [];

        public bool Overlaps(Shelf other) => other.Top < top + height && top < other.Top + other.Height;
    }
}
