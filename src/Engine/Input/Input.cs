namespace QHelper.Engine;

/// <summary>
/// The pointer and the keys as this frame sees them. A frame takes queued events up to the first press or release,
/// so the quickest click is still seen going down in one frame and up in a later one, each at its own position.
/// </summary>
public sealed class Input
{
    /// <summary>Where a pointer is that is over nothing.</summary>
    public static readonly Vector2 Nowhere = new(-100_000);

    private readonly Queue<InputEvent> _queue = [];

    public Vector2 PointerPosition { get; private set; } = Nowhere;
    public ButtonStates<PointerButton> Pointer { get; } = new();
    public ButtonStates<Key> Keys { get; } = new();

    /// <summary>The notches that the wheel turned in this frame.</summary>
    public float Wheel { get; private set; }

    /// <summary>The text typed in this frame.</summary>
    public string Text { get; private set; } = "";

    public bool HasQueuedEvents => _queue.Count > 0;

    public void Enqueue(InputEvent inputEvent) => _queue.Enqueue(inputEvent);

    internal void BeginFrame()
    {
        Pointer.BeginFrame();
        Keys.BeginFrame();
        (Wheel, Text) = (0, "");

        while (_queue.TryDequeue(out var next))
        {
            Apply(next);
            if (next is InputEvent.PointerChanged or InputEvent.KeyChanged { IsDown: true } or InputEvent.FocusLost)
                break;
        }
    }

    private void Apply(InputEvent inputEvent)
    {
        switch (inputEvent)
        {
            case InputEvent.PointerMoved moved:
                PointerPosition = moved.Position;
                break;
            case InputEvent.PointerChanged changed:
                PointerPosition = changed.Position;
                Pointer.Set(changed.Button, changed.IsDown);
                break;
            case InputEvent.WheelTurned turned:
                Wheel += turned.Notches;
                break;
            case InputEvent.KeyChanged changed:
                Keys.Set(changed.Key, changed.IsDown);
                break;
            case InputEvent.TextTyped typed:
                Text += typed.Text;
                break;
            case InputEvent.FocusLost:
                // The release will go to another window, so whatever was held is let go over nothing.
                if (Pointer.IsAnyHeld)
                    PointerPosition = Nowhere;
                Pointer.ReleaseAll();
                Keys.ReleaseAll();
                break;
        }
    }
}
