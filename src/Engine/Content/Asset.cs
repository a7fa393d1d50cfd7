namespace QHelper.Engine;

/// <summary>Designer data that has a name. One name loads as one instance, so assets compare by identity.</summary>
public abstract class Asset
{
    /// <summary>The name of the asset's file or table entry; empty for one written in place.</summary>
    public string AssetName { get; internal set; } = "";

    public override string ToString() => AssetName.Length > 0 ? AssetName : GetType().Name;
}
