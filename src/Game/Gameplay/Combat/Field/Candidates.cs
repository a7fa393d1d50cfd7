using System.Runtime.InteropServices;

namespace QHelper.Gameplay;

/// <summary>
/// The fighters of a list that qualify as a target, with their positions side by side. Hundreds of fighters look for
/// the closest one in each frame, and a scan of plain numbers is what makes that cheap.
/// </summary>
internal sealed class Candidates(List<Combatant> fighters, Func<Combatant, bool> qualifies)
{
    private readonly List<Combatant> _found = [];
    private readonly List<Vector3> _positions = [];
    private bool _isKept;

    public void Forget() => _isKept = false;

    /// <summary>Of equally close ones, the first in the list.</summary>
    /// <param name="keep">Whether later calls may rely on what this one gathers, until <see cref="Forget"/>.</param>
    public Combatant? ClosestTo(Vector3 position, bool keep)
    {
        if (!_isKept)
            Gather();
        _isKept = keep;

        var positions = CollectionsMarshal.AsSpan(_positions);
        var (closest, least) = (-1, float.PositiveInfinity);
        for (var i = 0; i < positions.Length; i++)
        {
            // Two squares that differ can still have the same root, which is a tie.
            var squared = Vector3.DistanceSquared(positions[i], position);
            if (squared < least && MathF.Sqrt(squared) < MathF.Sqrt(least))
                (closest, least) = (i, squared);
        }

        return closest < 0 ? null : _found[closest];
    }

    private void Gather()
    {
        _found.Clear();
        _positions.Clear();
        foreach (var fighter in fighters)
        {
            if (!qualifies(fighter))
                continue;

            _found.Add(fighter);
            _positions.Add(fighter.Owner.Position);
        }
    }
}
