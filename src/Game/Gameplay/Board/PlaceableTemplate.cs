namespace QHelper.Gameplay;

/// <summary>What an item's object on the board is built from: either a plant or a sprinkler.</summary>
public sealed class PlaceableTemplate
{
    /// <summary>The figure that grows out of the soil.</summary>
    public Sprite? plant;

    public SprinklerTemplate? sprinkler;

    public ItemTypes Kind => (plant, sprinkler) switch
    {
        (not null, null) => ItemTypes.Plant,
        (null, not null) => ItemTypes.Sprinkler,
        _ => ItemTypes.Undefined,
    };

    public Placeable Build() => sprinkler is null ? PlantLayout.Build(plant!) : SprinklerLayout.Build(sprinkler);
}
