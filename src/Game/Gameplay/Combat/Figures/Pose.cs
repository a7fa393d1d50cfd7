namespace QHelper.Gameplay;

/// <summary>How a figure that faces right differs from standing at rest. Poses add up. Angles are degrees.</summary>
/// <param name="Reach">How far it has moved towards its target.</param>
/// <param name="Lift">How high it is off the ground.</param>
/// <param name="Stretch">Taller and thinner by this share, or below 0 squashed.</param>
/// <param name="Swell">Larger all round by this share.</param>
/// <param name="Lean">Tilted towards its target.</param>
/// <param name="Step">At 1 the left limb is raised, at -1 the right.</param>
/// <param name="Spread">Both limbs turned up and out.</param>
/// <param name="Swing">The weapon turned towards the target.</param>
/// <param name="Raise">How high the weapon is held.</param>
public readonly record struct Pose(
    float Reach = 0,
    float Lift = 0,
    float Stretch = 0,
    float Swell = 0,
    float Lean = 0,
    float Step = 0,
    float Spread = 0,
    float Swing = 0,
    float Raise = 0)
{
    /// <summary>This pose with a share of another on top.</summary>
    public Pose Plus(in Pose other, float share) => new(
        Reach + other.Reach * share,
        Lift + other.Lift * share,
        Stretch + other.Stretch * share,
        Swell + other.Swell * share,
        Lean + other.Lean * share,
        Step + other.Step * share,
        Spread + other.Spread * share,
        Swing + other.Swing * share,
        Raise + other.Raise * share);
}
