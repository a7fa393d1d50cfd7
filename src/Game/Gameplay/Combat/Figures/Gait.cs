/*
 * Turns an angle in radians into a pose, with one cycle to a full turn. Puppeteer adds a phase to
 * the angle, then calls Walk while the fighter moves and Stand at rest or as the base of an attack
 * or cast. The functions keep no state, so figures can share one static Gait.
 */
namespace QHelper.Gameplay;

/// <summary>How a figure stands and how it gets about. Each is a pose for every angle of one cycle.</summary>
/// <param name="Stride">The seconds of one cycle of walking.</param>
public sealed record Gait(float Stride, Func<float, Pose> Stand, Func<float, Pose> Walk)
{
    public static readonly Gait Waddle = OnFoot(stride: 0.45f, sway: 7, hop: 0.09f);
    public static readonly Gait Plod = OnFoot(stride: 0.8f, sway: 9, hop: 0.05f);
    public static readonly Gait Scuttle = OnFoot(stride: 0.35f, sway: 3, hop: 0.04f);

    /// <summary>
    /// A standing cycle lasts 1.2 seconds in Puppeteer, so its three beats take 0.4 seconds each,
    /// near the 0.35 of a walking beat.
    /// </summary>
    public static readonly Gait Flap = new(
        0.35f,
        angle => Flapping(3 * angle, 18),
        angle => Flapping(angle, 38) with { Lean = 6 });

    public static readonly Gait Hover = new(
        1,
        Hovering,
        angle => Hovering(angle) with { Lean = 5 * MathF.Cos(angle) });

    private static Gait OnFoot(float stride, float sway, float hop) => new(
        stride,
        angle => new Pose(Stretch: 0.03f * MathF.Sin(angle), Swing: 4 * MathF.Cos(angle)),
        angle =>
        {
            var step = MathF.Sin(angle);
            // The absolute value lifts the body twice a cycle, once for each limb. Stretch runs
            // from 0.08 * -0.6 = -0.048 between steps to 0.08 * 0.4 = 0.032 at the top of one.
            var height = MathF.Abs(step);
            return new Pose(
                Lift: hop * height, Stretch: 0.08f * (height - 0.6f), Lean: sway * step, Step: step, Swing: -12 * step);
        });

    private static Pose Flapping(float angle, float beat) =>
        new(Lift: 0.16f + 0.05f * MathF.Cos(angle), Spread: beat * MathF.Sin(angle));

    private static Pose Hovering(float angle) =>
        new(Lift: 0.16f + 0.06f * MathF.Sin(angle), Spread: 6 * MathF.Sin(4 * angle));
}
