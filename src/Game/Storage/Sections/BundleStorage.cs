namespace QHelper.Storage;

/// <summary>What is remembered of the shop's bundles.</summary>
public sealed class BundleStorage
{
    public List<BundleSave> bundleSaves = [];

    /// <summary>The entry of a bundle, which is added when there is none.</summary>
    public BundleSave GetBundleSave(BundleType type) =>
        bundleSaves.FindOrAdd(save => save.type == type, new BundleSave { type = type });
}
