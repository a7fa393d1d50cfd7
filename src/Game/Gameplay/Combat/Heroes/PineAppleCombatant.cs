namespace QHelper.Gameplay;

/// <summary>Marks an object as a pineapple. It is no fighter.</summary>
public sealed class PineAppleCombatant : Component;
