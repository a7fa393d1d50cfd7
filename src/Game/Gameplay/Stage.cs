namespace QHelper.Gameplay;

/// <summary>
/// Where things stand in the world and what is drawn over what. While the player builds, the camera is centred on
/// the origin and shows 10.8 by 19.2 units.
/// </summary>
public static class Stage
{
    /// <summary>The height at which the fence stands.</summary>
    public const float WallY = 1;

    /// <summary>How far the camera glides up in a wave.</summary>
    public const float WaveCameraY = 3.8f;

    /// <summary>The upper edge of what is seen in a wave.</summary>
    public const float FieldTop = WaveCameraY + 9.6f;

    /// <summary>Half the width of the road that the enemies come down.</summary>
    public const float RoadHalfWidth = 3.6f;

    public const int GroundOrder = -30;
    public const int BoardOrder = -20;
    public const int ItemOrder = -10;

    /// <summary>Fighters, the fence and the scenery, which hide each other by how low they stand.</summary>
    public const int FigureOrder = 0;

    public const int EffectOrder = 10;
    public const int DraggedOrder = 20;

    public static readonly Vector2 BoardCenter = new(0, -1.63f);
}
