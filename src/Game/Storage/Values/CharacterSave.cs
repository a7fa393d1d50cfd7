namespace QHelper.Storage;

/// <summary>The progress of one character.</summary>
public sealed class CharacterSave
{
    public CharacterType type;
    public int level = 1;
    public bool isUnlocked;
}
