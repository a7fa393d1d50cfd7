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

    void IChecked.Check(ContentCheck check) =>
        check.Unique("settings", _settings.Select(bundle => bundle.type));
}
