namespace QHelper.Gameplay;

/// <summary>One item at one merge level.</summary>
[ContentSource("Items.json", "item")]
public sealed class StoreItemData : Asset, IChecked
{
    /// <summary>The highest merge level, up to which there must be badges.</summary>
    public const int TopMergeLevel = 3;

    public required ItemTypes type;
    public required string itemName;
    public required PlaceableTemplate prefab;
    public required Sprite storeSprite;
    public required int price;

    /// <summary>The fill at which a plant releases a hero.</summary>
    public int toCreateValue;

    /// <summary>What two of these merge into, if they do.</summary>
    public StoreItemData? mergedPlaceable;

    public int mergeLevel;

    /// <summary>What lies on the ground under a plant.</summary>
    public Sprite? groundIcon;

    /// <summary>The hero that a plant releases.</summary>
    public CombatantSettings? combatantSettings;

    /// <summary>Only the very same item merges, and never one that merely looks alike.</summary>
    public bool MergesWith(StoreItemData other) => this == other && mergedPlaceable is not null;

    public void Check(ContentCheck check)
    {
        check.That(type != ItemTypes.Undefined, nameof(type), type, "must be Plant or Sprinkler");
        check.That(prefab.Kind == type, nameof(prefab), $"must describe a {type} and nothing else");
        check.That(price >= 0, nameof(price), price, "must be 0 or more");
        check.That(
            mergeLevel is >= 0 and <= TopMergeLevel, nameof(mergeLevel), mergeLevel, $"must be 0 to {TopMergeLevel}");
        if (type != ItemTypes.Plant)
            return;

        check.Positive(nameof(toCreateValue), toCreateValue);
        check.That(combatantSettings is not null, nameof(combatantSettings), "a plant needs a hero");
    }
}
