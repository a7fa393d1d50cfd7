namespace QHelper.Gameplay;

/// <summary>The layers by which the pointer and attacks choose what they hit.</summary>
public static class GameLayers
{
    public static readonly Layer Slot = new(2, "Slot");
    public static readonly Layer Placeable = new(3, "Placeable");
    public static readonly Layer Hero = new(4, "Hero");
    public static readonly Layer Enemy = new(5, "Enemy");
    public static readonly Layer Wall = new(6, "Wall");
}
