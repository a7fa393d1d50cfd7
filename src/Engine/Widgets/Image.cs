namespace QHelper.Engine;

/// <summary>Draws a sprite: plain white or one with a border covers the rectangle, any other fits into it.</summary>
public sealed class Image(Sprite? sprite = null) : Graphic
{
    public Sprite? Sprite { get; set; } = sprite;

    /// <summary>How much is drawn, from 0 to 1. A sprite with a border gets shorter; any other is cut off.</summary>
    public float FillAmount
    {
        get;
        set => field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1);
    } = 1;

    public FillFrom FillFrom { get; set; }

    protected internal override void Draw(DrawList list, in DrawState state)
    {
        if (Sprite is null)
            return;

        var area = Widget.Rect;
        if (Sprite.Border != default)
        {
            list.AddSliced(state, Owner.WorldMatrix, Sprite, FilledPartOf(area), unit: 1, Color);
            return;
        }

        if (Sprite != Sprite.White)
        {
            var room = area.Size / Sprite.Size;
            area = Rect.Around(area.Center, Sprite.Size * MathF.Min(room.X, room.Y));
        }

        list.AddSprite(state, Owner.WorldMatrix, Sprite, FilledPartOf(area), FilledPartOf(Rect.Unit), Color);
    }

    private Rect FilledPartOf(Rect whole) => FillFrom == FillFrom.Left
        ? new Rect(whole.Min.X, whole.Min.Y, whole.Width * FillAmount, whole.Height)
        : new Rect(whole.Min.X, whole.Max.Y - whole.Height * FillAmount, whole.Width, whole.Height * FillAmount);
}
