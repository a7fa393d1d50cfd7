namespace QHelper.Gameplay;

/// <summary>The item that stands on the board when a level is built.</summary>
public record struct InitialItemData
{
    /// <summary>The cell, counted from 0 in reading order.</summary>
    public required int index;

    public required StoreItemData itemData;
}
