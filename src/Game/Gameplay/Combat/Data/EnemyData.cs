namespace QHelper.Gameplay;

/// <summary>The settings of an enemy.</summary>
[ContentSource("Enemies.json", "enemy")]
public sealed class EnemyData : CombatantSettings
{
    /// <summary>Kept for the designer. The coins that an enemy pays are its share of the wave's prize.</summary>
    public int coinAmount = 2;
}
