namespace QHelper.Gameplay;

/// <summary>The layers by which the pointer and attacks choose what they hit.</summary>
public static class GameLayers
{
    public static readonly Layer Slot = new(6, "Slot");
    public static readonly Layer Placeable = new(7, "Placeable");
    public static readonly Layer Hero = new(8, "Hero");
    public static readonly Layer Enemy = new(9, "Enemy");
    public static readonly Layer Wall = new(10, "Wall");
}
