namespace QHelper.Gameplay;

/// <summary>What the store lands on in one level. It only looks like chance.</summary>
public sealed class StoreData : Asset
{
    /// <summary>The rolls before each wave.</summary>
    public required List<StoreItemGroup> storeBallData;
}
