namespace QHelper.Engine;

/// <summary>Something that the player did. Positions are screen units from the lower left corner.</summary>
public abstract record InputEvent
{
    public sealed record PointerMoved(Vector2 Position) : InputEvent;

    public sealed record PointerChanged(Vector2 Position, PointerButton Button, bool IsDown) : InputEvent;

    /// <summary>The wheel turned by some notches; positive is away from the player.</summary>
    public sealed record WheelTurned(float Notches) : InputEvent;

    public sealed record KeyChanged(Key Key, bool IsDown) : InputEvent;

    public sealed record TextTyped(string Text) : InputEvent;

    public sealed record FocusLost : InputEvent;
}
