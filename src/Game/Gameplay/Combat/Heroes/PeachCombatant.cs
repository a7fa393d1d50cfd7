namespace QHelper.Gameplay;

/// <summary>A plain hero, whose shove comes from its settings.</summary>
public sealed class PeachCombatant(FighterParts parts) : HeroController(parts);
