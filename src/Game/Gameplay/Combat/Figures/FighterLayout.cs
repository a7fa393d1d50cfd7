/*
 * Builds the scene object of a fighter, with everything its controllers work on, from a prefab.
 * Build makes the root and the puppet, Parts hangs the visible character and the companions on the
 * root, and the prefab's kind then decides which fighter receives those parts. As the root keeps
 * its scale, the prefab's scale is multiplied into each radius, height and width instead. What is
 * seen of the living fighter sits under the character, which is hidden at death, while the
 * particles sit on the root and can play on.
 */
using QHelper.UI;

namespace QHelper.Gameplay;

/// <summary>Assembles a fighter. Its root is never scaled, so that ranges and pushes stay in world units.</summary>
public static class FighterLayout
{
    /// <summary>The room that a fighter of scale 1 keeps around its feet.</summary>
    private const float Footprint = 0.46f;

    /// <summary>
    /// Sets the height of the hit point and also the radius of the collider, so a change moves the
    /// one and resizes the other.
    /// </summary>
    private const float ChestHeight = 0.5f;
    private const float BarHeight = 1.5f;

    /// <summary>The speeds at which heroes leave the board, and at which enemies come into view.</summary>
    private const float HeroEntrySpeed = 4, EnemyEntrySpeed = 2;

    public static Fighter Build(CombatantPrefab prefab)
    {
        var root = new SceneObject(prefab.kind.ToString()) { new DrawOrder(Stage.FigureOrder) }
            .OnLayer(prefab.IsHero ? GameLayers.Hero : GameLayers.Enemy);
        var puppet = new Puppet(prefab);
        var parts = Parts(root, prefab, puppet);
        // A new kind needs a line here and one in Choreography.Of, which Parts has already called
        // by now. Apple's puppet must have a weapon. Cherry gets a copy of the parts with an
        // attack particle, which Fighter.OnHit plays on the hit frame.
        return root.Add<Fighter>(prefab.kind switch
        {
            CombatantKind.Grape => new GrapeCombatant(parts),
            CombatantKind.Peach => new PeachCombatant(parts),
            CombatantKind.Apple => new AppleCombatant(parts, puppet.Weapon!),
            CombatantKind.Broccoli =>
                new BroccoliCombatant(parts, prefab.specialAttackCount, Emitter(root, prefab, "HealCast")),
            CombatantKind.Cherry =>
                new CherryCombatant(parts with { AttackParticle = Emitter(root, prefab, "Sparks") }),
            CombatantKind.Aphidroid => new EnemyCombatantAphidroid(parts),
            CombatantKind.Cawcraw => new EnemyCombatantCawcraw(parts),
            CombatantKind.Rotato => new EnemyCombatantRotato(parts),
            CombatantKind.CarrotEX => new EnemyCombatantCarrotEX(parts, Beam(root, prefab)),
            CombatantKind.Moldmelon => new EnemyCombatantMoldmelon(parts, Emitter(root, prefab, "MoldBurst")),
            _ => throw new NotSupportedException($"{nameof(FighterLayout)} has no line for {prefab.kind}."),
        });
    }

    private static FighterParts Parts(SceneObject root, CombatantPrefab prefab, Puppet puppet)
    {
        var (scale, isHero) = (prefab.scale, prefab.IsHero);

        // The drawings face right, but a hero whose body is not flipped counts as facing left.
        var sized = new SceneObject("Size") { puppet.Root }.Scaled(isHero ? -scale : scale, scale);
        // MovementController flips this object by setting its whole scale to 1 or -1, which would
        // wipe out any size given to it, so the size sits on a child. A hero of scale 1.5 has -1.5
        // there: a facing of -1 makes that 1.5 again, and the drawing looks right.
        var body = new SceneObject("Body") { sized };
        // Small fighters keep a full bar: a scale of 0.7 passes 1, and a scale of 1.5 passes 1.5.
        // The bar hangs beside the body, so turning round does not mirror it.
        var bar = BarLayout.Build("Health Bar", isHero ? Palette.Go : Palette.Harm, fillAmount: 1, MathF.Max(1, scale));
        var character = new SceneObject("Character")
        {
            new SceneObject("Shadow") { new SpriteRenderer(Sprite.Load("Heroes/Shadow")) }.Scaled(scale),
            body,
            bar.Owner.At(0, BarHeight * scale),
        };
        var chest = new SceneObject("Hit Point").At(0, ChestHeight * scale);
        root.Add(character);
        root.Add(chest);

        // Stays disabled until Fighter.Activate turns it on through the MovementController.
        var agent = root.Add(new Agent
        {
            Radius = Footprint * scale,
            EntrySpeed = isHero ? HeroEntrySpeed : EnemyEntrySpeed,
            IsEnabled = false,
        });
        // Must exist before the AnimationController, whose constructor calls BuildAnimator at
        // once.
        var puppeteer = character.Add(new Puppeteer(puppet, Choreography.Of(prefab.kind)));
        var puff = isHero ? "HeroPuff" : prefab.kind == CombatantKind.Cawcraw ? "FeatherPuff" : "EnemyPuff";
        // At scale 1 the collider's circle spans the heights from -0.1 to 0.9. The target layer is
        // the opposite of the layer that Build gives the root. Without a weapon, shots start at
        // the chest.
        return new FighterParts
        {
            Character = character,
            Health = root.Add(new HealthTarget(bar)),
            Combat = root.Add(new CombatController()),
            Animation = root.Add(new AnimationController(puppeteer.BuildAnimator)),
            Movement = root.Add(new MovementController(agent, body)),
            EffectHandler = root.Add(new CombatantEffectHandler(
                [.. puppet.Root.GetAllInChildren<SpriteRenderer>()], isHero ? Emitter(root, prefab, "Healed") : null)),

            // It reaches down to the feet, which is where most shots are aimed.
            Collider = root.Add(new CircleCollider2D(ChestHeight * scale) { Offset = new Vector2(0, 0.4f * scale) }),
            TargetLayer = isHero ? GameLayers.Enemy : GameLayers.Hero,
            HitPoint = chest,
            ProjectilePoint = puppet.Weapon ?? chest,
            DeathParticle = Emitter(root, prefab, puff),
        };
    }

    private static ParticleEmitter Emitter(SceneObject root, CombatantPrefab prefab, string style)
    {
        var emitter = ParticleStyle.Load(style).Build();
        // On the root and not the character, because Fighter.OnDeath hides the character before it
        // plays the death particle.
        root.Add(emitter.Owner.Scaled(prefab.scale));
        return emitter;
    }

    private static LineRenderer Beam(SceneObject root, CombatantPrefab prefab)
    {
        var beam = new LineRenderer(0.15f * prefab.scale, Color.Hex(0xff4d79)) { Core = Color.White };
        // Has a draw order of its own, as the root's is the one for figures.
        root.Add(new SceneObject("Beam") { new DrawOrder(Stage.EffectOrder), beam });
        return beam;
    }
}
