namespace QHelper.Gameplay;

/// <summary>A plain enemy.</summary>
public sealed class EnemyCombatantRotato(FighterParts parts) : EnemyController(parts);
