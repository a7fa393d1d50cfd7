using System.Runtime.InteropServices;

namespace QHelper.Engine;

/// <summary>Moves all agents. Neighbours are found in a grid that wraps round, and so fits any field.</summary>
internal sealed class Crowd
{
    private const int Side = 64;
    private const int None = -1;

    private readonly List<Walker> _walkers = [];

    // Each cell is a chain of walkers: the one that was added last, and for each the one before it.
    private readonly int[] _lastInCell = new int[Side * Side];
    private readonly List<int> _previousInCell = [];

    public void Advance(float seconds)
    {
        var agents = Runtime.Current.Active<Agent>();
        if (agents.Count == 0 || seconds <= 0)
            return;

        var area = WalkableArea.Current?.Bounds;
        var cellSize = 0.01f;
        foreach (var agent in agents)
        {
            _walkers.Add(new Walker(agent, area, seconds));
            cellSize = MathF.Max(cellSize, 2 * agent.Radius);
        }

        var walkers = CollectionsMarshal.AsSpan(_walkers);
        MeetNeighbours(walkers, cellSize);
        foreach (ref var walker in walkers)
            walker.Move(area, seconds);
        _walkers.Clear();
    }

    private static int Cell(int column, int row) => (row & Side - 1) * Side + (column & Side - 1);

    // A walker meets those that are in the grid already and then joins it, so each pair meets once.
    private void MeetNeighbours(Span<Walker> walkers, float cellSize)
    {
        Array.Fill(_lastInCell, None);
        _previousInCell.Clear();
        for (var i = 0; i < walkers.Length; i++)
        {
            var place = walkers[i].Position / cellSize;
            var (column, row) = ((int)MathF.Floor(place.X), (int)MathF.Floor(place.Y));
            for (var near = 0; near < 9; near++)
            {
                var cell = Cell(column + near % 3 - 1, row + near / 3 - 1);
                for (var other = _lastInCell[cell]; other != None; other = _previousInCell[other])
                    Walker.Meet(ref walkers[i], ref walkers[other], tieBreak: i);
            }

            _previousInCell.Add(_lastInCell[Cell(column, row)]);
            _lastInCell[Cell(column, row)] = i;
        }
    }
}
