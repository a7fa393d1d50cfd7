namespace QHelper.Gameplay;

/// <summary>The items that flash by on a spinning reel.</summary>
public sealed class StoreItemRepository : Asset, IChecked
{
    public required List<StoreItemData> storeItems;

    public void Check(ContentCheck check) =>
        check.That(storeItems.Count > 0, nameof(storeItems), "needs at least one item");
}
