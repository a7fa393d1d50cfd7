namespace QHelper.Desktop;

/// <summary>A letter's origin on its baseline, from the centre of the area, and its own colour if any.</summary>
public readonly record struct PlacedGlyph(ushort Id, Vector2 Origin, Color? Color);
