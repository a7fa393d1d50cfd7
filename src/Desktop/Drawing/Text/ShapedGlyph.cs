namespace QHelper.Desktop;

/// <summary>A letter of a shaped text. Lengths are in ems.</summary>
/// <param name="Index">Where in the text it comes from.</param>
public readonly record struct ShapedGlyph(ushort Id, int Index, float Advance);
