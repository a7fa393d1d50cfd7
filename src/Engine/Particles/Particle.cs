/*
 * Holds the state of one particle and the rules that change it. Born draws the starting values at
 * random from the style; the emitter then calls Advance each frame and removes the particle once
 * Age reaches Lifetime. Placement and Tint change nothing and work out the look from the current
 * state.
 */
namespace QHelper.Engine;

/// <summary>One particle, in the space of its emitter or of the world as its style says.</summary>
internal struct Particle
{
    public Sprite Sprite;
    public Color Color;
    public Vector2 Position;
    public Vector2 Velocity;
    public float Size;
    public float Angle;
    public float Spin;
    public float Age;
    public float Lifetime;

    public readonly float Progress => Age / Lifetime;

    /// <param name="space">From the emitter's space to the particle's.</param>
    public static Particle Born(ParticleStyle style, in Matrix3x2 space)
    {
        var random = Chance.Effects;
        // The fan is centred on the direction: 90 with a spread of 60 gives 60 to 120 degrees.
        var degrees = style.direction + style.spread * random.Range(-0.5f, 0.5f);
        var heading = Vectors.Direction(float.DegreesToRadians(degrees));
        // Offsets reach from -1 to 1, hence the halved area below. A ring reuses the heading, so
        // with a positive speed its particles fly outwards from where they start.
        var start = style.shape switch
        {
            EmissionShape.Box => new Vector2(random.Range(-1, 1), random.Range(-1, 1)),
            EmissionShape.Ring => heading,
            _ => random.InsideUnitCircle(),
        };
        return new Particle
        {
            Sprite = style.sprites[random.Next(style.sprites.Length)],
            Color = style.colors[random.Next(style.colors.Length)],
            Position = Vector2.Transform(style.offset + start * style.area / 2, space),
            Velocity = Vector2.TransformNormal(heading * Within(style.speed), space),
            Size = Within(style.size) * new Vector2(space.M11, space.M12).Length(),
            Angle = float.DegreesToRadians(Within(style.rotation)),
            Spin = float.DegreesToRadians(Within(style.spin)),
            Lifetime = Within(style.lifetime),
        };

        float Within(Vector2 range) => random.Range(range.X, range.Y);
    }

    public void Advance(ParticleStyle style, float seconds)
    {
        // The exponential makes drag alone independent of the frame rate: two half steps slow a
        // particle as much as one whole step.
        Velocity = (Velocity - Vector2.UnitY * style.gravity * seconds) * MathF.Exp(-style.drag * seconds);
        Position += Velocity * seconds;
        Angle += Spin * seconds;
        Age += seconds;
    }

    /// <summary>From the sprite's own space to the particle's.</summary>
    public readonly Matrix3x2 Placement(ParticleStyle style) =>
        Matrix3x2.CreateScale(Size * style.sizeOverLife.Evaluate(Progress))
        * Matrix3x2.CreateRotation(style.facesVelocity ? Angle + MathF.Atan2(-Velocity.X, Velocity.Y) : Angle)
        * Matrix3x2.CreateTranslation(Position);

    /// <summary>
    /// With a fade of 0.25 and a Progress of 0.9, 0.1 of life is left, so alpha is scaled by 0.4. A
    /// fade of 0 never reaches the division while Progress is at most 1.
    /// </summary>
    public readonly Color Tint(ParticleStyle style) =>
        1 - Progress < style.fade ? Color.Faded((1 - Progress) / style.fade) : Color;
}
