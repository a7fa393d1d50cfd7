namespace QHelper.Gameplay;

/// <summary>One wave: its groups of enemies in order, and what they pay.</summary>
public sealed class EnemyWaveData : Asset, IChecked
{
    /// <summary>The most enemies that a wave can count down.</summary>
    public const int MaxEnemies = 1000;

    public List<WaveEnemyData> waveData = [];

    /// <summary>Split evenly over the enemies. Each pays the whole coins of its share.</summary>
    public int wavePrizeAmount;

    public int EnemyCount => waveData.Sum(group => group.enemies.Count);

    public void Check(ContentCheck check)
    {
        check.That(EnemyCount > 0, nameof(waveData), "needs at least one enemy");
        check.That(EnemyCount <= MaxEnemies, nameof(waveData), EnemyCount, $"enemies are more than {MaxEnemies}");
        check.That(wavePrizeAmount >= 0, nameof(wavePrizeAmount), wavePrizeAmount, "must be 0 or more");
    }
}
