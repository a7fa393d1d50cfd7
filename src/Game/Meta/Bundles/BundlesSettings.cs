using QHelper.Storage;

namespace QHelper.Meta;

/// <summary>The catalogue of bundles.</summary>
public sealed class BundlesSettings : IChecked
{
    [Authored]
    private readonly List<BundleSettings> _settings = [];

    /// <summary>The bundle of a type, or else the empty record.</summary>
    public BundleSettings GetSettings(BundleType type) => _settings.Find(bundle => bundle.type == type);

    public List<BundleSettings> GetList() => [.. _settings];

    void IChecked.Check(ContentCheck check)
    {
        foreach (var (type, count) in _settings.CountBy(bundle => bundle.type))
            check.That(count == 1, "settings", type, "is listed more than once");
    }
}
