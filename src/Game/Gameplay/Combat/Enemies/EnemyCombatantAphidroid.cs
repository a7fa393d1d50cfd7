namespace QHelper.Gameplay;

/// <summary>A plain enemy.</summary>
public sealed class EnemyCombatantAphidroid(FighterParts parts) : EnemyController(parts);
