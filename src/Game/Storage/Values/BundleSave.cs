namespace QHelper.Storage;

/// <summary>When a bundle went on offer.</summary>
public sealed class BundleSave
{
    public BundleType type;
    public DateTime startTime;
}
