/*
 * Loads a fighter's sprites as parts under one root, and moves them to fit a pose. Take sets the
 * root for what the whole body does, then places each limb from its joint. It writes absolute
 * values, so poses do not pile up from call to call, and a part left out of a pose returns to
 * rest.
 */
namespace QHelper.Gameplay;

/// <summary>A fighter's drawings, joined into a figure that can take a <see cref="Pose"/>.</summary>
public sealed class Puppet
{
    private const float StepHeight = 0.08f;
    private const float StepAngle = 16;

    private readonly Limb _left;
    private readonly Limb _right;
    private readonly Limb? _weapon;

    /// <summary>Where a lunge leads: a little to the side, and towards the other army.</summary>
    private readonly Vector2 _forward;

    public Puppet(CombatantPrefab prefab)
    {
        var (side, limb) = prefab.IsHero ? ("Heroes", "Foot") : ("Enemies", "Limb");
        _forward = new Vector2(0.6f, prefab.IsHero ? 0.8f : -0.8f);
        _left = Attach($"{limb}Left");
        _right = Attach($"{limb}Right");
        Attach($"Body{prefab.look}");
        _weapon = prefab.IsHero ? Attach("Weapon") : null;

        // The joint is kept in the Limb because Place overwrites the part's position and needs the
        // resting one to start from.
        Limb Attach(string name)
        {
            var sprite = Sprite.Load($"{side}/{prefab.kind}/{name}");
            var part = new SceneObject(name) { new SpriteRenderer(sprite) }.At(sprite.Joint);
            Root.Add(part);
            return new Limb(part, sprite.Joint);
        }
    }

    public SceneObject Root { get; } = new("Puppet");

    public SceneObject? Weapon => _weapon?.Part;

    public void Take(in Pose pose)
    {
        var size = 1 + pose.Swell;
        Root.LocalPosition = (_forward * pose.Reach + Vector2.UnitY * pose.Lift).WithZ();
        Root.LocalRotation = Clockwise(pose.Lean);
        // A stretch of 0.1 makes the figure 0.9 wide and 1.1 tall, which roughly keeps its area.
        Root.LocalScale = new Vector3(size * (1 - pose.Stretch), size * (1 + pose.Stretch), 1);

        // The sign of Step picks the limb. At -0.5 the left stays down, and the right rises 0.04
        // and turns 8 degrees outward.
        var (left, right) = (MathF.Max(0, pose.Step), MathF.Max(0, -pose.Step));
        _left.Place(left * StepHeight, pose.Spread + left * StepAngle);
        _right.Place(right * StepHeight, -pose.Spread - right * StepAngle);
        _weapon?.Place(pose.Raise, pose.Swing);
    }

    /// <summary>
    /// Turning about negative Z makes positive degrees clockwise, which is towards the target for a
    /// figure that faces right.
    /// </summary>
    private static Quaternion Clockwise(float degrees) =>
        Quaternion.CreateFromAxisAngle(-Vector3.UnitZ, float.DegreesToRadians(degrees));

    private readonly record struct Limb(SceneObject Part, Vector2 Joint)
    {
        public void Place(float lift, float degrees) =>
            (Part.LocalPosition, Part.LocalRotation) = (new Vector3(Joint.X, Joint.Y + lift, 0), Clockwise(degrees));
    }
}
