namespace QHelper.Gameplay;

/// <summary>One drag that a lesson asks for: from a slot of the store, or from a cell, onto a cell.</summary>
public readonly record struct TutorialMove(bool IsPurchase, int From, int To)
{
    /// <summary>The item to take, or none when the move cannot be made. Between cells it must merge.</summary>
    public StoreItemData? ItemToDrag(IReadOnlyList<StoreItemData?> store, IReadOnlyList<StoreItemData?> board) =>
        (IsPurchase ? store : board).ElementAtOrDefault(From) is { } item
        && To < board.Count
        && (board[To]?.MergesWith(item) ?? IsPurchase)
            ? item
            : null;

    public override string ToString() =>
        IsPurchase ? $"buy store slot {From} for cell {To}" : $"merge cell {From} into cell {To}";
}
