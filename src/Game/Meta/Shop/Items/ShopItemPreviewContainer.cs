namespace QHelper.Meta;

/// <summary>The item categories, in the order of their tabs.</summary>
public sealed class ShopItemPreviewContainer : IChecked
{
    [Authored]
    private readonly List<ShopItemSettings> _previewSettings = [];

    public List<ShopItemSettings> GetPreviewSettings() => _previewSettings;

    void IChecked.Check(ContentCheck check) =>
        check.Unique("previewSettings", _previewSettings.Select(settings => settings.CategoryType));
}
