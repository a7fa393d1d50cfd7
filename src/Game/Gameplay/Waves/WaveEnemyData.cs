namespace QHelper.Gameplay;

/// <summary>A group of enemies that appear together.</summary>
public sealed class WaveEnemyData
{
    /// <summary>One entry for each enemy.</summary>
    public List<EnemyData> enemies = [];

    /// <summary>The seconds after the group before, or after Fight. They are rounded up to whole ones.</summary>
    public float time;
}
