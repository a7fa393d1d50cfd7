/*
 * Holds the authored characters, finds one by its type, or null, and checks that the list is
 * complete.
 */
using QHelper.Storage;

namespace QHelper.Meta;

/// <summary>The designer's characters.</summary>
public sealed class CharacterRepository : IChecked
{
    [Authored] private readonly List<CharacterData> _characters = [];

    public IReadOnlyList<CharacterData> Characters => _characters;

    public CharacterData? GetCharacter(CharacterType type) => _characters.Find(character => character.Type == type);

    void IChecked.Check(ContentCheck check)
    {
        // Exactly one entry per type: a missing character counts 0 and a repeated one 2, and both
        // fail.
        foreach (var type in Enum.GetValues<CharacterType>().Where(type => type != CharacterType.Undefined))
            check.That(_characters.Count(each => each.Type == type) == 1, "characters", type, "must be listed once");
    }
}
