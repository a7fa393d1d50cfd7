namespace QHelper.Gameplay;

/// <summary>A plain enemy.</summary>
public sealed class EnemyCombatantCawcraw(FighterParts parts) : EnemyController(parts);
