namespace QHelper.Engine;

/// <summary>A set of layers, one bit for each.</summary>
public readonly record struct LayerMask(int Value)
{
    public static readonly LayerMask All = new(~0);

    public static implicit operator LayerMask(Layer layer) => new(1 << layer.Index);

    public bool Contains(Layer layer) => (Value & 1 << layer.Index) != 0;
}
