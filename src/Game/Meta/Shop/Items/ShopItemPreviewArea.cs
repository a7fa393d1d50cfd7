/*
 * Builds a hidden model for each item when it is created, grouped under one root object per
 * category, and afterwards only switches objects on and off. Showing a category's page changes
 * both the root and the model, while pressing an item changes the model alone. Construct must come
 * before Created, which reads the container that it stores.
 */
namespace QHelper.Meta;

/// <summary>Shows the model of the item that was picked last. It builds them all, then switches itself off.</summary>
public sealed class ShopItemPreviewArea(SceneObject itemsTransform) : Component
{
    private readonly SceneObject _itemsTransform = itemsTransform;
    private readonly List<ShopItemCategoryModel> _itemPreviewModels = [];
    private ShopItemPreviewContainer _itemPreviewContainer = null!;

    public void Construct(ShopSettings shopSettings, SignalBus signalBus)
    {
        _itemPreviewContainer = shopSettings.GetItemPreviewContainer();
        signalBus.Subscribe<ActivateShopTabContentSignal>(OnActivateShopTabContent).Until(Lifetime);
        signalBus.Subscribe<SelectedShopItemSignal>(OnSelectedShopItem).Until(Lifetime);
    }

    public void SetState(bool state) => Owner.IsActive = state;

    /// <summary>An item without a preview leaves the last one on.</summary>
    public void Open(ShopItemCategoryType categoryType, ShopItemType type)
    {
        // Covers both an unknown category and an unknown item. Returning before CloseAll is what
        // keeps the last model in view.
        if (ModelOf(categoryType)?.ItemPreviews.Find(other => other.Type == type) is not { } preview)
            return;

        CloseAll();
        preview.Owner.IsActive = true;
    }

    public void CloseAll()
    {
        // Runs through the previews of all categories, so Open leaves one model on even after a
        // change of category.
        foreach (var preview in _itemPreviewModels.SelectMany(model => model.ItemPreviews))
            preview.Owner.IsActive = false;
    }

    public void CloseAllRootObject() => _itemPreviewModels.ForEach(model => model.RootObject.IsActive = false);

    protected override void Created() => CreateShopItem();

    private void CreateShopItem()
    {
        foreach (var settings in _itemPreviewContainer.GetPreviewSettings())
        {
            var previews = settings.GetItems().ConvertAll(item =>
            {
                var preview = item.PreviewObject.Build();
                preview.SetData(item, settings.Rotate, settings.RotateDirection, settings.RotateSpeed);
                return preview;
            });
            var root = new SceneObject(settings.AssetName) { previews.Select(preview => preview.Owner) };
            // The count is 0 only while the first category is built, so its root starts on and the
            // later ones start off.
            root.IsActive = _itemPreviewModels.Count == 0;
            _itemsTransform.Add(root);
            _itemPreviewModels.Add(new ShopItemCategoryModel(root, settings, previews));
        }

        // From here on the item page switches the area on and off through SetState.
        SetState(false);
    }

    private void OnActivateShopTabContent(ActivateShopTabContentSignal signal)
    {
        if (ModelOf(signal.shopItemCategoryType) is not { } model)
            return;

        // A model shows only if its root is on too, so the roots are changed before the item is
        // opened.
        CloseAllRootObject();
        model.RootObject.IsActive = true;
        Open(signal.shopItemCategoryType, signal.activeItemType);
    }

    private void OnSelectedShopItem(SelectedShopItemSignal signal) => Open(signal.categoryType, signal.itemType);

    private ShopItemCategoryModel? ModelOf(ShopItemCategoryType categoryType) =>
        _itemPreviewModels.Find(model => model.Settings.CategoryType == categoryType);
}
