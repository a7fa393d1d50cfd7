using System.Runtime.InteropServices;

namespace QHelper.Gameplay;

/// <summary>
/// The fighters of a list that qualify as a target, with their positions side by side. Hundreds of fighters look for
/// the closest one in each frame, and ruling out plain numbers by the batch is what makes that cheap.
/// </summary>
internal sealed class Candidates(List<Combatant> fighters, Func<Combatant, bool> qualifies)
{
    private const float RoundingMargin = 1.001f;

    private readonly List<Combatant> _found = [];
    private readonly List<Vector3> _positions = [];
    private readonly List<float> _xs = [];
    private readonly List<float> _ys = [];
    private bool _isKept;

    private static int Batch => Vector<float>.Count;

    public void Forget() => _isKept = false;

    /// <summary>Of equally close ones, the first in the list.</summary>
    /// <param name="keep">Whether later calls may rely on what this one gathers, until <see cref="Forget"/>.</param>
    public Combatant? ClosestTo(Vector3 position, bool keep)
    {
        if (!_isKept)
            Gather();
        _isKept = keep;

        var (closest, least) = (-1, float.PositiveInfinity);
        for (var first = 0; first < _found.Count; first += Batch)
        {
            if (!MayBeWithin(first, position, least))
                continue;

            for (var i = first; i < Math.Min(first + Batch, _found.Count); i++)
            {
                var distance = Vector3.Distance(_positions[i], position);
                if (distance < least)
                    (closest, least) = (i, distance);
            }
        }

        return closest < 0 ? null : _found[closest];
    }

    /// <summary>Measures a whole batch at once, in the plane. It errs only towards yes.</summary>
    private bool MayBeWithin(int first, Vector3 position, float distance)
    {
        if (first + Batch > _found.Count)
            return true;

        var dx = new Vector<float>(CollectionsMarshal.AsSpan(_xs)[first..]) - new Vector<float>(position.X);
        var dy = new Vector<float>(CollectionsMarshal.AsSpan(_ys)[first..]) - new Vector<float>(position.Y);
        return Vector.LessThanAny(dx * dx + dy * dy, new Vector<float>(distance * distance * RoundingMargin));
    }

    private void Gather()
    {
        _found.Clear();
        _positions.Clear();
        _xs.Clear();
        _ys.Clear();
        foreach (var fighter in fighters)
        {
            if (!qualifies(fighter))
                continue;

            var position = fighter.Owner.Position;
            _found.Add(fighter);
            _positions.Add(position);
            _xs.Add(position.X);
            _ys.Add(position.Y);
        }
    }
}
