namespace QHelper.Engine;

/// <summary>Scales the canvas of its object with the screen.</summary>
public sealed class CanvasScaler : Component
{
    /// <summary>The screen that the interface was designed for.</summary>
    public Vector2 ReferenceSize { get; set; } = Screen.DesignSize;

    /// <summary>Blends between fitting the reference width (0) and the reference height (1).</summary>
    public float Match { get; set; } = 0.5f;

    internal float ScaleFor(Vector2 screen)
    {
        var ratio = screen / ReferenceSize;
        return MathF.Pow(ratio.X, 1 - Match) * MathF.Pow(ratio.Y, Match);
    }
}
