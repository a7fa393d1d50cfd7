namespace QHelper.Gameplay;

/// <summary>What a fighter does on the hit frame of its attack.</summary>
public enum AttackTypes
{
    None,
    Melee,
    Ranged,
}
