namespace QHelper.Gameplay;

/// <summary>One roll: the item that each of the store's slots lands on.</summary>
public sealed class StoreItemsViewData : IChecked
{
    public required List<StoreItemData> items;

    public void Check(ContentCheck check) => check.That(
        items.Count >= StoreLayout.SlotCount,
        nameof(items),
        $"needs an item for each of {StoreLayout.SlotCount} slots");
}
