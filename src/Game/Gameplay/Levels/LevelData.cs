/*
 * Holds the designed values of one level and checks them, both singly and against each other.
 * LevelGenerator loads it by asset name and builds its template, while GameManager pays out
 * initialCoin when play starts.
 */
using QHelper.Core;

namespace QHelper.Gameplay;

/// <summary>One designed level.</summary>
[ContentSource("Levels/", "level")]
public sealed class LevelData : Asset, IChecked
{
    /// <summary>The designer's label.</summary>
    public string levelName = "";

    public required LevelTemplate template;

    /// <summary>The money that the level starts with.</summary>
    public int initialCoin;

    public required List<EnemyWaveData> wavesData;
    public required StoreData storeData;

    public required InitialItemData initialItemData;

    /// <summary>The wall's lives.</summary>
    public int health;

    /// <summary>The price of each reroll of one build phase. The last one repeats.</summary>
    public required List<int> rerollPrices;

    /// <summary>
    /// Reports each fault under the name of its field, and for a price also its index, so that a
    /// designer can find the entry.
    /// </summary>
    public void Check(ContentCheck check)
    {
        check.That(initialCoin >= 0, nameof(initialCoin), initialCoin, "must be 0 or more");
        check.That(wavesData.Count > 0, nameof(wavesData), "needs at least one wave");
        check.That(health >= 0, nameof(health), health, "must be 0 or more");
        check.That(rerollPrices.Count > 0, nameof(rerollPrices), "needs at least one price");
        foreach (var (index, price) in rerollPrices.Index())
            check.That(price >= 0, $"{nameof(rerollPrices)}[{index}]", price, "must be 0 or more");

        // The store needs an entry for every wave: with 10 waves, 9 entries are a fault, while 11
        // pass.
        check.That(
            storeData.storeBallData.Count >= wavesData.Count,
            $"{nameof(storeData)}.{nameof(storeData.storeBallData)}",
            $"needs rolls for each of the {wavesData.Count} waves");
        // The index counts cells and not characters of the board. A board of the one row "XX.XX"
        // has 4 cells, so 0 to 3 are valid.
        check.That(
            GameUtilities.CheckIndexInRange(initialItemData.index, template.CellCount),
            $"{nameof(initialItemData)}.{nameof(initialItemData.index)}",
            initialItemData.index,
            $"is not one of the board's {template.CellCount} cells");
    }
}
