/*
 * Describes each kind's attack as two poses that are laid over whatever pose the gait gives. Of
 * picks the gait and the poses for a kind, and Attacking blends them in by two curves over the
 * attack's length, where time runs from 0 to 1. The wind-up hands over to the strike so that the
 * strike is complete exactly at HitFrame. With the constants here that is 0.6 of 0.6 seconds, or
 * 0.36 seconds in at normal speed.
 */
namespace QHelper.Gameplay;

/// <summary>How a kind of fighter moves: its gait, the pose it winds up to, and the pose of its hit frame.</summary>
public sealed record Choreography(Gait Gait, Pose WindUp, Pose Strike)
{
    /// <summary>The seconds of an attack at normal speed.</summary>
    public const float AttackLength = 0.6f;

    /// <summary>The share of an attack that comes before its hit.</summary>
    public const float HitFrame = 0.6f;

    /// <summary>
    /// The wind-up is full at 0.42 and gone at HitFrame. StrikeShare starts from the same 0.42, so
    /// the two keys must move together or the poses no longer cross over.
    /// </summary>
    private static readonly Curve WindUpShare = new((0, 0), (0.42f, 1), (HitFrame, 0));
    /// <summary>
    /// Peaks at HitFrame, then lingers before it fades: at 0.72 a Lean of 18 still counts for 0.85
    /// of that, or 15.3. It ends at 0, which leaves the gait's pose alone.
    /// </summary>
    private static readonly Curve StrikeShare = new((0.42f, 0), (HitFrame, 1), (0.72f, 0.85f), (1, 0));

    /// <summary>
    /// A kind without a line here throws as soon as FighterLayout builds it. Values left out of a
    /// pose keep their defaults, and a gait changed by "with" is a copy, so the other kinds that
    /// share it are unaffected.
    /// </summary>
    public static Choreography Of(CombatantKind kind) => kind switch
    {
        CombatantKind.Grape => new(
            Gait.Waddle,
            new(Reach: -0.08f, Stretch: 0.08f, Lean: -14, Swing: -50, Raise: 0.3f),
            new(Reach: 0.3f, Stretch: -0.1f, Lean: 18, Swing: 70, Raise: 0.1f)),
        CombatantKind.Peach => new(
            Gait.Plod with { Stride = 0.6f },
            new(Reach: -0.18f, Stretch: -0.16f, Lean: -10, Swing: -15),
            new(Reach: 0.45f, Stretch: 0.08f, Lean: 12, Swing: 10, Raise: 0.25f)),
        CombatantKind.Apple => new(
            Gait.Waddle,
            new(Reach: -0.14f, Stretch: -0.08f, Lean: -16, Swing: -10, Raise: 0.12f),
            new(Reach: 0.14f, Stretch: 0.12f, Lean: 10, Swing: -10, Raise: 0.55f)),
        CombatantKind.Broccoli => new(
            Gait.Waddle,
            new(Stretch: -0.1f, Lean: -8, Swing: -25),
            new(Lift: 0.08f, Stretch: 0.1f, Lean: 8, Swing: 20, Raise: 0.35f)),
        CombatantKind.Cherry => new(
            Gait.Waddle with { Stride = 0.32f },
            new(Swell: 0.3f, Stretch: -0.15f, Swing: 200),
            new(Swell: 0.7f, Swing: 400)),
        CombatantKind.Aphidroid => new(
            Gait.Scuttle,
            new(Reach: -0.1f, Lift: 0.14f, Stretch: 0.1f, Lean: -8, Spread: 60),
            new(Reach: 0.32f, Stretch: -0.14f, Lean: 10, Spread: -15)),
        CombatantKind.Cawcraw => new(
            Gait.Flap,
            new(Reach: -0.12f, Lift: 0.3f, Lean: -14, Spread: 40),
            new(Reach: 0.4f, Lift: -0.12f, Lean: 28, Spread: -30)),
        CombatantKind.Rotato => new(
            Gait.Plod,
            new(Lift: 0.4f, Stretch: 0.14f, Lean: -10, Spread: 25),
            new(Reach: 0.3f, Stretch: -0.26f, Lean: 6)),
        CombatantKind.CarrotEX => new(
            Gait.Hover,
            new(Lift: 0.1f, Swell: 0.12f, Spread: 35),
            new(Lift: -0.12f, Stretch: 0.14f, Spread: -12)),
        CombatantKind.Moldmelon => new(
            Gait.Plod,
            new(Swell: 0.22f, Stretch: -0.16f, Spread: 20),
            new(Swell: 0.55f, Spread: 30)),
        _ => throw new NotSupportedException($"{nameof(Choreography)} has no moves for {kind}."),
    };

    /// <summary>Adds the attack, at a share of its length, to a pose.</summary>
    public Pose Attacking(in Pose pose, float time) =>
        pose.Plus(WindUp, WindUpShare.Evaluate(time)).Plus(Strike, StrikeShare.Evaluate(time));
}
