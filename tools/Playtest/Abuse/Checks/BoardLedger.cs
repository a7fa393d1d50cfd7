using QHelper.Gameplay;

namespace QHelper.Playtest;

/// <summary>Holds the board, in every frame, to the item that it began with and those that left the store.</summary>
public sealed class BoardLedger(GameRun game)
{
    private readonly Dictionary<StoreItemData, double> _owed = [];
    private readonly HashSet<StoreSlot> _sold = [];
    private readonly LevelManager _levels = game.Resolve<LevelManager>();
    private LevelPrefab? _level;
    private SlotController? _board;
    private StoreManager? _store;

    public void Verify()
    {
        if (_level != _levels.CurrentLevelPrefab)
        {
            // A new board gets its first item in the next frame.
            Open(_levels.CurrentLevelPrefab!);
            return;
        }

        if (_board is not { IsDestroyed: false })
            return;

        foreach (var slot in _store!.StoreSlots)
        {
            if (!slot.isBought)
                _sold.Remove(slot);
            else if (_sold.Add(slot))
                Book(_owed, slot.data!, 1);
        }

        // What is seen, and not what the cells believe: an item that was left behind counts too.
        Dictionary<StoreItemData, double> missing = new(_owed);
        foreach (var item in _board.Owner.Tree().Select(node => node.Get<Placeable>()).OfType<Placeable>())
        {
            var isCarried = game.Runtime.Input.Pointer.IsHeld(PointerButton.Primary) && !item.Owner.IsActiveInScene;
            if (item.Slot?.Placeable != item || !(item.Owner.IsActiveInScene || isCarried))
                throw new DriverException($"A {item.Data} is hidden or on no cell. The board: {game.BoardText}");
            Book(missing, item.Data, -1);
        }

        foreach (var (kind, share) in missing.Where(entry => entry.Value != 0))
        {
            var fault = share > 0 ? "lost" : "duplicated";
            throw new DriverException($"{Math.Abs(share)} of a {kind} was {fault}. The board: {game.BoardText}");
        }
    }

    /// <summary>Books an item as a share of the best that it merges into, so that a merge changes no sum.</summary>
    private static void Book(Dictionary<StoreItemData, double> book, StoreItemData item, double share)
    {
        if (item.mergedPlaceable is { } merged)
            Book(book, merged, share / 2);
        else
            book[item] = book.GetValueOrDefault(item) + share;
    }

    private void Open(LevelPrefab level)
    {
        (_level, _board, _store) = (level, level.Owner.GetInChildren<SlotController>(), game.Store);
        _owed.Clear();
        _sold.UnionWith(_store.StoreSlots.Where(slot => slot.isBought));
        Book(_owed, _levels.GetCurrentLevelData().initialItemData.itemData, 1);
    }
}
