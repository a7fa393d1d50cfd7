namespace QHelper.Engine;

/// <summary>What the pointer did, in screen units.</summary>
public readonly record struct PointerEvent(Vector2 Position, PointerButton Button = PointerButton.Primary)
{
    /// <summary>For a drag: the way since it was last reported.</summary>
    public Vector2 Delta { get; init; }

    /// <summary>For the wheel: how far it turned; positive is away from the player.</summary>
    public float Notches { get; init; }

    public bool IsPrimary => Button == PointerButton.Primary;
}
