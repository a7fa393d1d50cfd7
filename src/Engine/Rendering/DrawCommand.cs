namespace QHelper.Engine;

/// <summary>One thing to draw: part of a <see cref="Sprite"/>, a <see cref="Text"/> or a <see cref="Mesh"/>.</summary>
public readonly record struct DrawCommand
{
    /// <summary>From the command's own units to the screen's, whose origin is the lower left corner.</summary>
    public required Matrix4x4 Transform { get; init; }

    /// <summary>The part of the screen outside which nothing is drawn.</summary>
    public required Rect Clip { get; init; }

    /// <summary>Multiplies the colours of a sprite; is the colour of a text's letters, or of a mesh.</summary>
    public required Color Color { get; init; }

    public bool IsGrey { get; init; }

    /// <summary>The rectangle that a sprite covers or a text is set in, in the command's own units.</summary>
    public Rect Area { get; init; }

    public Sprite? Sprite { get; init; }

    /// <summary>The part of the sprite that is drawn, from (0, 0) at its lower left to (1, 1).</summary>
    public Rect Source { get; init; }

    /// <summary>How far the sprite is blended to white, from 0 to 1.</summary>
    public float Flash { get; init; }

    /// <summary>Rich text: see <see cref="RichText"/>.</summary>
    public string? Text { get; init; }

    public TextStyle? Style { get; init; }

    /// <summary>Lit, and seen along z. Meshes that follow one another in the list hide each other by depth.</summary>
    public Mesh? Mesh { get; init; }

    /// <summary>Gives a mesh its outline.</summary>
    public Material? Material { get; init; }
}
