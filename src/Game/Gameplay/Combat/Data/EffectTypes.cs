namespace QHelper.Gameplay;

/// <summary>What a hit does to those it reaches.</summary>
[Flags]
public enum EffectTypes
{
    None = 0,
    Damage = 1,
    Knockback = 2,
    Stun = 4,
}
