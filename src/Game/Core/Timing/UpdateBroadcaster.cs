namespace QHelper.Core;

/// <summary>Turns the container's ticks into events, for objects that need a step only part of the time.</summary>
public sealed class UpdateBroadcaster : ITickable, IFixedTickable
{
    private readonly Handlers _update = new();
    private readonly Handlers _fixedUpdate = new();

    public event Action OnUpdate
    {
        add => _update.Add(value);
        remove => _update.Remove(value);
    }

    public event Action OnFixedUpdate
    {
        add => _fixedUpdate.Add(value);
        remove => _fixedUpdate.Remove(value);
    }

    public void Tick() => _update.Raise();

    public void FixedTick() => _fixedUpdate.Raise();

    /// <summary>
    /// A plain event would copy hundreds of handlers for each fighter that dies, and one handler that throws would
    /// freeze all those after it.
    /// </summary>
    private sealed class Handlers
    {
        private readonly List<Action> _added = [];
        private readonly List<Action> _due = [];

        public void Add(Action handler) => _added.Add(handler);

        public void Remove(Action handler)
        {
            if (_added.LastIndexOf(handler) is >= 0 and var index)
                _added.RemoveAt(index);
        }

        public void Raise()
        {
            _due.AddRange(_added);
            foreach (var handler in _due)
                Log.Guard(handler, static call => call());
            _due.Clear();
        }
    }
}
