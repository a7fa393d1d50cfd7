namespace QHelper.Storage;

/// <summary>The characters of the roster. The numbers are stored.</summary>
public enum CharacterType
{
    Undefined = 0,
    Character1 = 1,
    Character2 = 2,
    Character3 = 3,
    Character4 = 4,
    Character5 = 5,
}
