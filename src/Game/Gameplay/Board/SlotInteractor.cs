namespace QHelper.Gameplay;

/// <summary>Leads from the collider that the pointer finds to its cell.</summary>
public sealed class SlotInteractor(Slot slot, Collider2D collider) : Component
{
    public Slot Slot { get; } = slot;

    public Collider2D Collider { get; } = collider;

    /// <summary>Does nothing: a cell shows its own highlights.</summary>
    public void SetIndicatorState(bool state)
    {
    }

    /// <inheritdoc cref="SetIndicatorState"/>
    public void SetIndicatorColor(Color color)
    {
    }
}
