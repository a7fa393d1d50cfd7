namespace QHelper.Gameplay;

/// <summary>The rolls of one build phase, in order. After the last comes the first again.</summary>
public sealed class StoreItemGroup : IChecked
{
    public required List<StoreItemsViewData> storeItems;

    public void Check(ContentCheck check) =>
        check.That(storeItems.Count > 0, nameof(storeItems), "needs at least one roll");
}
