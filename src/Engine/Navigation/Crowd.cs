/*
 * Steps all agents once per frame in two passes: each is first captured as a Walker, then moved
 * against those captured positions, so the order of agents does not change how they press on each
 * other.
 */
using System.Runtime.InteropServices;

namespace QHelper.Engine;

/// <summary>Moves all agents, each by where the others stood when the frame began.</summary>
internal sealed class Crowd
{
    private readonly List<Walker> _walkers = [];
    private readonly Neighbours _neighbours = new();

    public void Advance(float seconds)
    {
        var agents = Runtime.Current.Active<Agent>();
        if (agents.Count == 0 || seconds <= 0)
            return;

        var area = WalkableArea.Current?.Bounds;
        foreach (var agent in agents)
            _walkers.Add(new Walker(agent, area, seconds));

        // The span views the list's own storage, so nothing may be added until the moves are done.
        var walkers = CollectionsMarshal.AsSpan(_walkers);
        _neighbours.LineUp(walkers);
        for (var i = 0; i < walkers.Length; i++)
            walkers[i].Move(_neighbours, i, area, seconds);
        _walkers.Clear();
    }
}
