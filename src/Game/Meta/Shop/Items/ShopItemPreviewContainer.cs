namespace QHelper.Meta;

/// <summary>The item categories, in the order of their tabs.</summary>
public sealed class ShopItemPreviewContainer : IChecked
{
    [Authored]
    private readonly List<ShopItemSettings> _previewSettings = [];

    public List<ShopItemSettings> GetPreviewSettings() => _previewSettings;

    void IChecked.Check(ContentCheck check)
    {
        foreach (var (type, count) in _previewSettings.CountBy(settings => settings.CategoryType))
            check.That(count == 1, "previewSettings", type, "is listed more than once");
    }
}
