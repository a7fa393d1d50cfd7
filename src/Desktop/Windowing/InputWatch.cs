/*
 * Turns SDL's events into the program's own input events and queues them on an Input. SDL calls
 * OnEvent as each event comes in, Translate reads the fields that hold for the event's kind, and
 * whatever it maps to null is dropped. The watch lasts from construction until Dispose.
 */
using static QHelper.Desktop.SdlEvent;

namespace QHelper.Desktop;

/// <summary>Queues every event as it arrives. Polling once a frame would miss a click that is over sooner.</summary>
internal sealed class InputWatch : IDisposable
{
    private readonly Input _input;
    private readonly Window _window;
    /// <summary>
    /// SDL keeps only a bare function pointer, which the garbage collector does not see, so this
    /// field keeps the delegate alive. Dispose must pass the same delegate and data, by which SDL
    /// finds the watch.
    /// </summary>
    private readonly Sdl.EventWatch _watch;

    public InputWatch(Input input, Window window)
    {
        (_input, _window, _watch) = (input, window, OnEvent);
        Sdl.AddEventWatch(_watch, 0);
    }

    public void Dispose() => Sdl.DelEventWatch(_watch, 0);

    private static PointerButton? ButtonOf(byte button) => button switch
    {
        1 => PointerButton.Primary,
        2 => PointerButton.Middle,
        3 => PointerButton.Secondary,
        _ => null,
    };

    /// <summary>
    /// Keys without a character carry SDL's scancode plus 0x40000000: F1 has scancode 0x3a, hence
    /// 0x4000003a. Letters come in lower case even while Shift is held.
    /// </summary>
    private static Key? KeyOf(int code) => code switch
    {
        0x400000e0 => Key.LeftControl,
        0x4000003a => Key.F1,
        0x40000058 or '\r' => Key.Enter,
        '\b' => Key.Backspace,
        '\e' => Key.Escape,
        'c' => Key.C,
        'w' => Key.W,
        'x' => Key.X,
        _ => null,
    };

    private int OnEvent(nint data, in SdlEvent sdlEvent)
    {
        if (Translate(sdlEvent) is { } inputEvent)
            _input.Enqueue(inputEvent);
        // SDL ignores the result of a watch, so the event stays in its queue either way.
        return 0;
    }

    private InputEvent? Translate(in SdlEvent e) => e.Kind switch
    {
        EventKind.MouseMotion => new InputEvent.PointerMoved(Position(e)),
        EventKind.ButtonDown or EventKind.ButtonUp when ButtonOf(e.Button) is { } button =>
            new InputEvent.PointerChanged(Position(e), button, e.Kind == EventKind.ButtonDown),
        EventKind.Wheel => new InputEvent.WheelTurned(e.WheelY),
        EventKind.KeyDown or EventKind.KeyUp when KeyOf(e.KeyCode) is { } key =>
            new InputEvent.KeyChanged(key, e.Kind == EventKind.KeyDown),
        EventKind.Text => new InputEvent.TextTyped(e.Text),
        EventKind.Window when e.WindowChange == FocusLost => new InputEvent.FocusLost(),
        _ => null,
    };

    private Vector2 Position(in SdlEvent e) => _window.Viewport.PointerToScreen(e.X, e.Y);
}
