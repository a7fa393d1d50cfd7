namespace QHelper.Gameplay;

/// <summary>The five heroes, then the five enemies. Each is also the name of its folder of art.</summary>
public enum CombatantKind
{
    Grape,
    Peach,
    Apple,
    Broccoli,
    Cherry,
    Aphidroid,
    Cawcraw,
    Rotato,
    CarrotEX,
    Moldmelon,
}
