/*
 * Tracks changes between frames: BeginFrame must run before the frame's Set and ReleaseAll calls,
 * since it forgets the changes but keeps what is held.
 */
namespace QHelper.Engine;

/// <summary>Which buttons or keys are held, and which of them changed in this frame.</summary>
public sealed class ButtonStates<T> where T : struct, Enum
{
    private readonly HashSet<T> _held = [];
    private readonly HashSet<T> _pressed = [];
    private readonly HashSet<T> _released = [];

    public bool IsHeld(T button) => _held.Contains(button);

    public bool WentDown(T button) => _pressed.Contains(button);

    public bool WentUp(T button) => _released.Contains(button);

    internal bool IsAnyHeld => _held.Count > 0;

    internal void BeginFrame()
    {
        _pressed.Clear();
        _released.Clear();
    }

    internal void Set(T button, bool isDown)
    {
        // Add and Remove tell whether the set changed, so a repeated down event for a held key
        // does not count as another press.
        if (isDown && _held.Add(button))
            _pressed.Add(button);
        else if (!isDown && _held.Remove(button))
            _released.Add(button);
    }

    internal void ReleaseAll()
    {
        _released.UnionWith(_held);
        _held.Clear();
    }
}
