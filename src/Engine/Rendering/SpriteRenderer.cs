namespace QHelper.Engine;

/// <summary>Draws a sprite with its pivot at the object's position.</summary>
public sealed class SpriteRenderer(Sprite? sprite = null) : Renderer(Plain)
{
    /// <summary>The property that blends the sprite to white, from 0 to 1.</summary>
    public const string HitEffectBlend = "_HitEffectBlend";

    private static readonly Material Plain = new(Color.White);

    public Sprite? Sprite { get; set; } = sprite;
    public Color Color { get; set; } = Color.White;

    /// <summary>Stretches the sprite to this size around the object's position, keeping its border.</summary>
    public Vector2? Size { get; set; }

    protected internal override void Draw(DrawList list, in DrawState state)
    {
        if (Sprite is null)
            return;

        var color = Color * (MaterialAt(0) ?? Plain).Color;
        var flash = Property(HitEffectBlend);
        var natural = new Rect(Sprite.Bounds.Min * state.ArtUnit, Sprite.Size * state.ArtUnit);
        var area = Size is { } size ? Rect.Around(Vector2.Zero, size) : natural;
        list.AddSliced(state, Owner.WorldMatrix, Sprite, area, state.ArtUnit, color, flash);
    }
}
