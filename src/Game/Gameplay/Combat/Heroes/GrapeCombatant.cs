namespace QHelper.Gameplay;

/// <summary>A plain hero.</summary>
public sealed class GrapeCombatant(FighterParts parts) : HeroController(parts);
