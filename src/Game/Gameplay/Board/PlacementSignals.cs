namespace QHelper.Gameplay;

/// <summary>An item was picked up from the board or from the store.</summary>
/// <param name="placeable">The ghost that carries the item's data.</param>
public readonly record struct PlaceableActivatedSignal(Placeable placeable);

/// <summary>A drag ended, whether or not it changed anything.</summary>
public readonly record struct PlaceableDroppedSignal;

/// <summary>A drop placed, moved, swapped or merged an item.</summary>
public readonly record struct PlaceablePlacedSignal;

/// <summary>Two items became one. It comes before the <see cref="PlaceablePlacedSignal"/> of the same drop.</summary>
public readonly record struct PlaceableMergedSignal;
