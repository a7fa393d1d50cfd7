namespace QHelper.Gameplay;

/// <summary>The effects that a fighter ignores.</summary>
[Flags]
public enum ResistanceTypes
{
    None = 0,
    KnockbackResistance = 1,
}
