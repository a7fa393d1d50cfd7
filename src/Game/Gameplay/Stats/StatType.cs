namespace QHelper.Gameplay;

/// <summary>The numbers that a fighter or a character can have.</summary>
public enum StatType
{
    Undefined,
    Health,

    /// <summary>The damage of one hit.</summary>
    Attack,

    /// <summary>The seconds between two attacks, so a larger value attacks less often.</summary>
    AttackSpeed,

    /// <summary>The reach of an attack in world units.</summary>
    Range,

    /// <summary>The health that a healer restores.</summary>
    SpecialAttack,
}
