using QHelper.Gameplay;

namespace QHelper.Playtest;

/// <summary>A board as a player pictures it, to weigh a move before making it.</summary>
public sealed class Garden
{
    /// <summary>What a merge adds to the price of its two parts.</summary>
    private const float MergeBonus = 1.25f;

    /// <summary>Below 1, a mixed army is worth more than one of a single kind.</summary>
    private const float Variety = 0.85f;

    /// <summary>Gains under this are not worth a drag.</summary>
    private const float Noticeable = 1.001f;

    private readonly Vector2[] _places;
    private readonly StoreItemData?[] _items;
    private readonly float[] _water;

    private Garden(Vector2[] places, StoreItemData?[] items)
    {
        (_places, _items) = (places, items);
        _water = Array.ConvertAll(places, WaterAt);
    }

    public bool HasRoom => _items.Contains(null);

    /// <summary>How strong an army it grows, going by prices and water.</summary>
    public float Worth => Cells.Where(IsPlant)
        .GroupBy(cell => _items[cell]!.itemName, cell => _water[cell] * Strength(cell))
        .Sum(kind => MathF.Pow(kind.Sum(), Variety));

    private IEnumerable<int> Cells => Enumerable.Range(0, _items.Length);

    private IEnumerable<(int From, int To)> Pairs => Cells.SelectMany(_ => Cells, (from, to) => (from, to));

    public static Garden Of(SlotController board) => new(
        [.. board.Slots.Select(cell => cell.Owner.Position.XY())],
        [.. board.Slots.Select(cell => cell.Placeable?.Data)]);

    /// <summary>Where a bought item goes: a plant onto its like if it may, or else the best free cell.</summary>
    public int? CellFor(StoreItemData item, bool merges)
    {
        var twins = Cells.Where(cell => merges && _items[cell]?.MergesWith(item) == true);
        var free = Cells.Where(cell => _items[cell] is null).OrderByDescending(cell => With(item, cell).Worth);
        return (item.type == ItemTypes.Plant ? twins.Concat(free) : free.Concat(twins)).Cast<int?>().FirstOrDefault();
    }

    public Garden With(StoreItemData item, int cell) =>
        Changed(items => items[cell] = items[cell] is null ? item : item.mergedPlaceable);

    /// <summary>A merge that pays. Two sprinklers may well water more than the one that they would make.</summary>
    public (int From, int To)? BestMerge() => First(Pairs.Where(pair =>
        pair.From != pair.To && _water[pair.From] <= _water[pair.To]
        && _items[pair.From] is { } item && _items[pair.To]?.MergesWith(item) == true
        && (IsPlant(pair.From) || AfterMerge(pair).Arranged().Worth > Arranged().Worth)));

    public Garden Merged() => BestMerge() is { } merge ? AfterMerge(merge).Merged() : this;

    /// <summary>The same items, with the sprinklers moved one at a time for as long as that helps.</summary>
    public Garden Arranged()
    {
        var sorted = Sorted();
        var moved = BestSprinklerMove();
        return moved is { } move ? Swapped(move).Arranged() : sorted;
    }

    /// <summary>The next drag towards <see cref="Arranged"/>.</summary>
    public (int From, int To)? NextSwap() => BestSprinklerMove() ?? First(Pairs
        .Where(pair => IsPlant(pair.From) && !IsSprinkler(pair.To) && _water[pair.To] > _water[pair.From]
            && Strength(pair.From) > Strength(pair.To))
        .OrderByDescending(pair => (Strength(pair.From), _water[pair.To])));

    private static (int, int)? First(IEnumerable<(int, int)> moves) => moves.Cast<(int, int)?>().FirstOrDefault();

    private bool IsPlant(int cell) => _items[cell]?.type == ItemTypes.Plant;

    private bool IsSprinkler(int cell) => _items[cell]?.type == ItemTypes.Sprinkler;

    private float Strength(int cell) =>
        IsPlant(cell) ? _items[cell]!.price * MathF.Pow(MergeBonus, _items[cell]!.mergeLevel) : 0;

    private float WaterAt(Vector2 place)
    {
        var (water, most) = (0f, 0f);
        for (var cell = 0; cell < _items.Length; cell++)
        {
            if (_items[cell]?.prefab.sprinkler is not { data: var data } sprinkler
                || Vector2.Distance(place, _places[cell]) > sprinkler.reach + PlantLayout.ThirstRadius)
                continue;

            water += sprinkler.nozzles * data.affectValue * data.rotationSpeed / 360;
            most = MathF.Max(most, data.affectDuration);
        }

        return MathF.Min(water, most);
    }

    private (int From, int To)? BestSprinklerMove()
    {
        var toBeat = Sorted().Worth * Noticeable;
        return First(Pairs
            .Where(pair => IsSprinkler(pair.From) && _items[pair.From] != _items[pair.To])
            .Select(move => (Move: move, Swapped(move).Sorted().Worth))
            .Where(tried => tried.Worth > toBeat)
            .OrderByDescending(tried => tried.Worth)
            .Select(tried => tried.Move));
    }

    /// <summary>The sprinklers where they are, and the strongest plants on the wettest cells.</summary>
    private Garden Sorted() => Changed(items =>
    {
        int[] beds = [.. Cells.Where(cell => !IsSprinkler(cell))];
        var ranked = beds.OrderByDescending(Strength).ThenBy(cell => _items[cell]?.itemName, StringComparer.Ordinal);
        foreach (var (to, from) in beds.OrderByDescending(cell => _water[cell]).Zip(ranked))
            items[to] = _items[from];
    });

    private Garden Swapped((int From, int To) move) =>
        Changed(items => (items[move.From], items[move.To]) = (items[move.To], items[move.From]));

    private Garden AfterMerge((int From, int To) merge) =>
        Changed(items => (items[merge.From], items[merge.To]) = (null, items[merge.To]!.mergedPlaceable));

    private Garden Changed(Action<StoreItemData?[]> change)
    {
        StoreItemData?[] items = [.. _items];
        change(items);
        return new Garden(_places, items);
    }
}
