using System.Text.Json.Serialization;

namespace QHelper.Storage;

/// <summary>The progress of the characters.</summary>
public sealed class CharacterStorage
{
    // The generated serialiser cannot reach a private field.
    [JsonInclude]
    internal List<CharacterSave> _saves = [];

    /// <summary>The entry of a character, which is added, locked and at level 1, when there is none.</summary>
    public CharacterSave Get(CharacterType type) =>
        _saves.FindOrAdd(save => save.type == type, new CharacterSave { type = type });
}
