namespace QHelper.Engine;

/// <summary>A visual that is drawn in its widget's rectangle.</summary>
public abstract class Graphic : Visual
{
    public Color Color { get; set; } = Color.White;

    /// <summary>Keeps the pointer from whatever lies behind the rectangle, even where nothing is drawn.</summary>
    public bool BlocksPointer { get; set; }
}
