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

    /// <summary>The wall's lives.</summary>
    public int health;

    /// <summary>The price of each reroll of one build phase. The last one repeats.</summary>
    public required List<int> rerollPrices;

    public void Check(ContentCheck check)
    {
        check.That(initialCoin >= 0, nameof(initialCoin), initialCoin, "must be 0 or more");
        check.That(wavesData.Count > 0, nameof(wavesData), "needs at least one wave");
        check.That(health >= 0, nameof(health), health, "must be 0 or more");
        check.That(rerollPrices.Count > 0, nameof(rerollPrices), "needs at least one price");
    }
}
