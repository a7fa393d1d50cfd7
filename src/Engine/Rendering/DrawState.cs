namespace QHelper.Engine;

/// <summary>What an object inherits from those above it when it is drawn.</summary>
public struct DrawState
{
    /// <summary>From the space that objects stand in to the screen.</summary>
    public Matrix4x4 View;

    /// <summary>The length of one art unit in that space: a hundredth in the world, 1 on a canvas.</summary>
    public float ArtUnit;

    public float Alpha;

    /// <summary>How far colours are darkened, from 0 to 1.</summary>
    public float Shade;

    public bool IsGrey;
    public Rect Clip;
}
