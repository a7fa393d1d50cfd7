namespace QHelper.Gameplay;

/// <summary>The settings of an enemy.</summary>
[ContentSource("Enemies.json", "enemy")]
public sealed class EnemyData : CombatantSettings
{
    /// <summary>Kept for the designer. The coins that an enemy pays are its share of the wave's prize.</summary>
    public int coinAmount = 2;

    // Either fault would leave an enemy at the wall for ever.
    public override void Check(ContentCheck check)
    {
        const float Most = EnemyController.FatalDamage;
        base.Check(check);
        check.That(attackType != AttackTypes.None, nameof(attackType), attackType, "cannot strike the wall");
        CheckStat(check, StatType.Health, health => health <= Most, $"must be at most {Most}");
    }
}
