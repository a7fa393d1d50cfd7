namespace QHelper.Gameplay;

/// <summary>The heroes, then from <see cref="Aphidroid"/> on the enemies. Each names its folder of art.</summary>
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
