/*
 * Passes its current text, style and colour to the draw list at each draw, so a changed property
 * needs no further call.
 */
namespace QHelper.Engine;

/// <summary>Draws <see cref="RichText"/> in its widget's rectangle.</summary>
public sealed class Label(string text, TextStyle style) : Graphic
{
    public string Text { get; set; } = text;
    public TextStyle Style { get; set; } = style;

    protected internal override void Draw(DrawList list, in DrawState state) =>
        list.AddText(state, Owner.WorldMatrix, Text, Style, Widget.Rect, Color);
}
