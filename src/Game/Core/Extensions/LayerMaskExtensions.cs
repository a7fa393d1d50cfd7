namespace QHelper.Core;

/// <summary>Asks a mask about a layer by its number.</summary>
public static class LayerMaskExtensions
{
    public static bool Includes(this LayerMask mask, int layer) => (mask.Value & 1 << layer) != 0;
}
