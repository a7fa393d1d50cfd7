namespace QHelper.Engine;

/// <summary>
/// An ordered list that may change while it is walked: a removed item is skipped, an added one waits for the next walk.
/// </summary>
internal sealed class ActiveList<T> where T : class
{
    private readonly List<T?> _items = [];
    private int _walks;

    public int Count { get; private set; }

    /// <summary>The item added last.</summary>
    public T? Newest => _items.FindLast(static item => item is not null);

    public void Add(T item)
    {
        _items.Add(item);
        Count++;
    }

    public void Remove(T item)
    {
        for (var i = _items.Count - 1; i >= 0; i--)
        {
            if (!ReferenceEquals(_items[i], item))
                continue;

            if (_walks > 0)
                _items[i] = null;
            else
                _items.RemoveAt(i);
            Count--;
            return;
        }
    }

    /// <summary>Calls back for each item; an exception is logged and the walk goes on.</summary>
    public void ForEach(Action<T> callback)
    {
        foreach (var item in this)
            Log.Guard(item, callback);
    }

    public Enumerator GetEnumerator() => new(this);

    public struct Enumerator : IDisposable
    {
        private readonly ActiveList<T> _list;
        private readonly int _end;
        private int _index = -1;

        internal Enumerator(ActiveList<T> list)
        {
            _list = list;
            _end = list._items.Count;
            list._walks++;
        }

        public readonly T Current => _list._items[_index]!;

        public bool MoveNext()
        {
            while (++_index < _end)
            {
                if (_list._items[_index] is not null)
                    return true;
            }

            return false;
        }

        public readonly void Dispose()
        {
            if (--_list._walks == 0 && _list._items.Count != _list.Count)
                _list._items.RemoveAll(static item => item is null);
        }
    }
}
