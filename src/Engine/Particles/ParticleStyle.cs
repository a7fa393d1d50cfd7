namespace QHelper.Engine;

/// <summary>
/// How an emitter's particles are born, move and look. Lengths are world units in the world and screen units on a
/// canvas, angles are degrees, and a pair called a range is the least and the most of a random value.
/// </summary>
[ContentSource("Particles.json", "particle style")]
public sealed class ParticleStyle : Asset, IChecked
{
    /// <summary>Each particle takes one of the sprites and one of the colours.</summary>
    public required Sprite[] sprites;
    public Color[] colors = [Color.White];

    /// <summary>How many are born at the start of each play or loop.</summary>
    public int burst;

    /// <summary>How many are born each second, for the duration.</summary>
    public float rate;
    public float duration = 1;
    public bool looping;

    /// <summary>Plays whenever the emitter becomes active.</summary>
    public bool playsWhenCreated;

    /// <summary>Destroys the emitter's object when the last particle is gone.</summary>
    public bool destroysWhenFinished;

    /// <summary>Particles move along with the emitter, and not only start from it.</summary>
    public bool localSpace;

    /// <summary>Gives the emitter's object a <see cref="DrawOrder"/> of its own. For the world only.</summary>
    public int? drawOrder;

    public EmissionShape shape;

    /// <summary>The width and height of the shape; nothing for a point.</summary>
    public Vector2 area;
    public Vector2 offset;

    /// <summary>A range of seconds.</summary>
    public Vector2 lifetime = Vector2.One;

    /// <summary>A range.</summary>
    public Vector2 speed;

    /// <summary>The middle of the fan in the emitter's space: 0 is right and 90 up.</summary>
    public float direction = 90;

    /// <summary>The width of the fan.</summary>
    public float spread = 360;

    /// <summary>The pull downwards.</summary>
    public float gravity;

    /// <summary>How fast speed fades: at 1, a second leaves about a third of it.</summary>
    public float drag;

    /// <summary>A range of multiples of the sprite's own size.</summary>
    public Vector2 size = Vector2.One;
    public Curve sizeOverLife = Curve.One;

    /// <summary>The last share of its life, over which a particle fades out.</summary>
    public float fade;

    /// <summary>A range of first angles.</summary>
    public Vector2 rotation;

    /// <summary>A range of degrees a second.</summary>
    public Vector2 spin;

    /// <summary>Turns a particle's top to where it flies.</summary>
    public bool facesVelocity;

    /// <summary>A particle ends in the first collider that it meets, and both objects are told.</summary>
    public bool collides;

    /// <summary>The style of a name such as "Sparks".</summary>
    public static ParticleStyle Load(string name) => Runtime.Current.Content.Named<ParticleStyle>(name);

    public void Check(ContentCheck check)
    {
        check.That(sprites.Length > 0, nameof(sprites), "needs at least one sprite");
        check.That(colors.Length > 0, nameof(colors), "needs at least one colour");
        check.That(burst >= 0, nameof(burst), burst, "must be 0 or more");
        check.That(rate >= 0, nameof(rate), rate, "must be 0 or more");
        check.Positive(nameof(duration), duration);
        check.That(lifetime is { X: > 0, Y: > 0 }, nameof(lifetime), lifetime, "must be more than 0");
        check.That(fade is >= 0 and <= 1, nameof(fade), fade, "must be from 0 to 1");
    }

    /// <summary>An emitter of this style on an object of its own, which is in no scene yet.</summary>
    public ParticleEmitter Build() => new SceneObject(ToString()).Add(new ParticleEmitter(this));

    /// <summary>Plays this style at a place in the active scene.</summary>
    public ParticleEmitter PlayAt(Vector3 position)
    {
        var emitter = Build();
        emitter.Owner.Position = position;
        Runtime.Current.Scenes.Active.Add(emitter.Owner);
        emitter.Play();
        return emitter;
    }
}
