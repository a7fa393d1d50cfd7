/*
 * Builds a sprinkler so that all that turns hangs on one head, while the foot, grip and glow stay
 * outside it. Each nozzle's spray and trigger box come from the same direction and reach, which
 * keeps the drops over the area that waters.
 */
using QHelper.Core;

namespace QHelper.Gameplay;

/// <summary>Lays out a sprinkler: a foot, and a turning head with a trigger and a spray for each nozzle.</summary>
public static class SprinklerLayout
{
    private const float NozzleLength = 0.6f;
    private const float JetWidth = 0.2f;

    /// <summary>
    /// The order matters, since a template takes the first ones: 1 gives right, 2 adds left, and 4
    /// makes the full cross.
    /// </summary>
    private static readonly Vector2[] Directions = [Vector2.UnitX, -Vector2.UnitX, Vector2.UnitY, -Vector2.UnitY];

    public static PlaceableSprinkler Build(SprinklerTemplate template)
    {
        var directions = Directions[..template.nozzles];
        List<ParticleEmitter> sprays = [.. directions.Select(direction => Spray(direction, template.reach))];
        var head = new SceneObject("Head") { new SpriteRenderer(template.head), sprays.Select(spray => spray.Owner) };
        List<Collider2D> jets = [.. directions.Select(direction => head.Add(Jet(direction, template.reach)))];
        var listener = head.Add(new TriggerListener2D(PlaceablePlant.Tag));
        var rotator = head.Add(new Rotator());
        var glow = ItemLayout.Glow();

        return new SceneObject("Sprinkler")
        {
            ItemLayout.Grip(),
            glow.Owner,
            new SceneObject("Foot") { new SpriteRenderer(template.foot) },
            head,
        }.Add(new PlaceableSprinkler(template.data, listener, rotator, sprays, jets, glow, template.startSpeed));
    }

    private static BoxCollider2D Jet(Vector2 direction, float reach)
    {
        // The maximum gives the axis across the jet its width: right with a reach of 1.6 makes a
        // box of 1.6 by 0.2, centred at (0.8, 0).
        var size = Vector2.Max(Vector2.Abs(direction) * reach, new Vector2(JetWidth));
        var middle = direction * reach / 2;
        // A jet starts disabled and catches nothing until it is enabled.
        return new BoxCollider2D(size.X, size.Y) { Offset = middle, IsTrigger = true, IsEnabled = false };
    }

    /// <summary>The style's drops fly one unit, so stretching the emitter makes them land where the jet ends.</summary>
    private static ParticleEmitter Spray(Vector2 direction, float reach)
    {
        var spray = ParticleStyle.Load("WaterJet").Build();
        spray.Owner.At(direction * NozzleLength).Scaled(1, reach - NozzleLength).Up = direction.WithZ();
        return spray;
    }
}
