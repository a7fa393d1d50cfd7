namespace QHelper.Core;

/// <summary>A list with a cursor that wraps from the last item to the first, but not the other way.</summary>
public sealed class CircularList<T>(IEnumerable<T>? list = null)
{
    private readonly List<T> _list = [.. list ?? []];
    private int _currentIndex = -1;

    public void Add(T item) => _list.Add(item);

    /// <summary>Removes an item. The cursor keeps its number, and so may come to another item.</summary>
    public bool Remove(T item) => _list.Remove(item);

    public T GetCurrentItem()
    {
        if (_currentIndex < 0 || _currentIndex >= _list.Count)
            _currentIndex = 0;
        return _list[_currentIndex];
    }

    public T Next()
    {
        _currentIndex++;
        return GetCurrentItem();
    }

    public T Previous()
    {
        _currentIndex--;
        return GetCurrentItem();
    }
}
