/*
 * Reads and writes the characters' saved levels and locks, and combines them with the repository's
 * stats and costs. Upgrades go through LevelUpCharacter, which checks the wallet, raises the level
 * and takes the cost. The popup registers itself here, so that the button that opens it needs to
 * know just this manager. Costs and stats are looked up by the clamped level of GetCharacterLevel,
 * not by the raw saved one.
 */
using QHelper.Gameplay;
using QHelper.Services;
using QHelper.Storage;

namespace QHelper.Meta;

/// <summary>Keeps the characters' levels and locks, and sells their upgrades for what is in the wallet.</summary>
public sealed class CharacterManager(IStorage storage, CharacterRepository repository, CurrencyManager currencyManager)
    : IInitializable
{
    public const string LOG_AREA = nameof(CharacterManager);

    private readonly IStorage _storage = storage;
    private readonly CharacterRepository _repository = repository;
    private readonly CurrencyManager _currencyManager = currencyManager;

    /// <summary>
    /// Null until a popup has registered.
    /// </summary>
    public CharacterUpgradePopup? UpgradePopup { get; private set; }

    /// <summary>
    /// Makes sure the first character is open in a new save; in later sessions Unlock returns early
    /// and writes nothing.
    /// </summary>
    public void Initialize() => Unlock(CharacterType.Character1);

    public void Unlock(CharacterType type)
    {
        if (IsUnlocked(type))
            return;

        GetCharacterSave(type).isUnlocked = true;
        _storage.Save();
    }

    public void RegisterUpgradePopup(CharacterUpgradePopup popup) => UpgradePopup = popup;

    /// <summary>
    /// With no popup registered this does nothing, and onHide is not called either.
    /// </summary>
    public void ShowUpgradePopup(Action? onHide = null) => UpgradePopup?.Show(onHide);

    public CharacterSave GetCharacterSave(CharacterType type) => _storage.Data.characters.Get(type);

    public CharacterData? GetCharacterData(CharacterType type) => _repository.GetCharacter(type);

    /// <summary>The stored level. Even that of a damaged save is at least 1, and has a next.</summary>
    public int GetCharacterLevel(CharacterType type) => Math.Clamp(GetCharacterSave(type).level, 1, int.MaxValue - 1);

    /// <summary>
    /// Stores the level as given; the limits are applied on reading, by GetCharacterLevel.
    /// </summary>
    public void SetCharacterLevel(CharacterType type, int level)
    {
        GetCharacterSave(type).level = level;
        _storage.Save();
    }

    public Currency GetCurrentUpgradeCost(CharacterType type) => DataOf(type).GetCost(GetCharacterLevel(type));

    public bool IsUnlocked(CharacterType type) => GetCharacterSave(type).isUnlocked;

    /// <param name="message">Why the upgrade was refused; empty when it was not.</param>
    public bool LevelUpCharacter(CharacterType type, out string message)
    {
        // Read before the level rises, and kept for the payment. Going from level 3 to 4 costs
        // GetCost(3); read afterwards, it would be GetCost(4).
        var cost = GetCurrentUpgradeCost(type);
        if (!_currencyManager.Has(cost))
        {
            message = "Not enough currency";
            return false;
        }

        SetCharacterLevel(type, GetCharacterLevel(type) + 1);
        _currencyManager.Remove(cost);
        message = "";
        return true;
    }

    public List<StatValuePair> GetCurrentStats(CharacterType type) => DataOf(type).GetStats(GetCharacterLevel(type));

    public float GetCharacterStatValue(CharacterType type, StatType stat, int level) =>
        DataOf(type).GetStatValue(level, stat);

    public float GetCharacterStatCurrentValue(CharacterType type, StatType stat) =>
        GetCharacterStatValue(type, stat, GetCharacterLevel(type));

    /// <summary>
    /// Adding 1 cannot overflow, because GetCharacterLevel stops at int.MaxValue - 1.
    /// </summary>
    public float GetCharacterStatNextValue(CharacterType type, StatType stat) =>
        GetCharacterStatValue(type, stat, GetCharacterLevel(type) + 1);

    /// <summary>
    /// Goes through the repository's own characters, so DataOf finds data for each of them. A
    /// locked character does not count, however cheap it is.
    /// </summary>
    public bool HasUpgradableCharacter() => _repository.Characters.Any(character =>
        IsUnlocked(character.Type) && _currencyManager.Has(GetCurrentUpgradeCost(character.Type)));

    /// <summary>
    /// Throws for a type the repository lacks, where GetCharacterData would return null.
    /// </summary>
    private CharacterData DataOf(CharacterType type) =>
        GetCharacterData(type) ?? throw new ArgumentException($"There is no data for {type}.", nameof(type));
}
