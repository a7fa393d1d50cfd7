namespace QHelper.Engine;

/// <summary>Turns the pairs that touch in each physics step into entries, stays and exits.</summary>
internal sealed class Contacts
{
    private readonly List<Pair> _found = [];
    private readonly HashSet<(long, long)> _foundKeys = [];
    private readonly List<Pair> _known = [];
    private readonly HashSet<(long, long)> _knownKeys = [];
    private long _lastSerial;

    public long NextSerial() => ++_lastSerial;

    public void Add(Collider a, Collider b)
    {
        if (a.Owner == b.Owner)
            return;

        var pair = a.Serial < b.Serial ? new Pair(a, b) : new Pair(b, a);
        if (_foundKeys.Add(pair.Key))
            _found.Add(pair);
    }

    /// <summary>Ends the step. All pairs are found by now, so the handlers are free to change the scene.</summary>
    public void Report()
    {
        foreach (var pair in _known)
        {
            if (_foundKeys.Contains(pair.Key))
                continue;

            _knownKeys.Remove(pair.Key);
            pair.Report(ContactPhase.Exit);
        }

        _known.Clear();
        foreach (var pair in _found)
        {
            if (pair.IsRunning)
                pair.Report(_knownKeys.Add(pair.Key) ? ContactPhase.Enter : ContactPhase.Stay);
            if (_knownKeys.Contains(pair.Key))
                _known.Add(pair);
        }

        _found.Clear();
        _foundKeys.Clear();
    }

    private readonly struct Pair(Collider a, Collider b)
    {
        public (long, long) Key { get; } = (a.Serial, b.Serial);

        public bool IsRunning => a.IsRunning && b.IsRunning;

        public void Report(ContactPhase phase)
        {
            a.Report(phase, b);
            b.Report(phase, a);
        }
    }
}
