/*
 * Turns a player's actions into input events for the running game. Every action ends in Send,
 * which queues one event and steps the game until the queue is empty, so each call returns with
 * its input taken in. Those frames advance the clock, and an error logged in one is thrown from
 * the call.
 */
namespace QHelper.Driver;

// The player's hands. Each action goes through the input queue and runs the frames that it takes.
public partial class GameDriver
{
    /// <summary>Where the middle of a widget, or the position of an object of the world, is on the screen.</summary>
    public static Vector2 ScreenPoint(SceneObject target) =>
        target is Widget widget ? widget.WorldRect.Center : Camera.Main!.WorldToScreen(target.Position);

    public void MovePointer(Vector2 position) => Send(new InputEvent.PointerMoved(position));

    public void Press(Vector2 position, PointerButton button = PointerButton.Primary) =>
        Send(new InputEvent.PointerChanged(position, button, IsDown: true));

    public void Release(Vector2 position, PointerButton button = PointerButton.Primary) =>
        Send(new InputEvent.PointerChanged(position, button, IsDown: false));

    public void Click(Vector2 position, PointerButton button = PointerButton.Primary)
    {
        Press(position, button);
        Release(position, button);
    }

    /// <summary>
    /// The point is worked out once, before the press, so a target that moves during the press is
    /// not followed.
    /// </summary>
    public void Click(SceneObject target) => Click(ScreenPoint(target));

    /// <summary>
    /// Find throws when no active object has this path.
    /// </summary>
    public void Click(string path) => Click(Find(path));

    public void Drag(Vector2 from, Vector2 to)
    {
        const int Moves = 4;
        Press(from);
        // The cast keeps the fraction: the pointer stops at 0.25, 0.5, 0.75 and 1 of the way,
        // where integer division would give 0 until the last move.
        for (var i = 1; i <= Moves; i++)
            MovePointer(Vector2.Lerp(from, to, (float)i / Moves));
        Release(to);
    }

    public void Drag(SceneObject from, SceneObject to) => Drag(ScreenPoint(from), ScreenPoint(to));

    public void TurnWheel(Vector2 position, float notches)
    {
        // The wheel event carries no position, so the pointer has to be there first.
        MovePointer(position);
        Send(new InputEvent.WheelTurned(notches));
    }

    /// <summary>
    /// The key stays down over later frames until LetGo is called for it.
    /// </summary>
    public void Hold(Key key) => Send(new InputEvent.KeyChanged(key, IsDown: true));

    public void LetGo(Key key) => Send(new InputEvent.KeyChanged(key, IsDown: false));

    public void Tap(Key key)
    {
        Hold(key);
        LetGo(key);
    }

    public void Type(string text) => Send(new InputEvent.TextTyped(text));

    public void Send(InputEvent inputEvent)
    {
        Runtime.Input.Enqueue(inputEvent);
        while (Runtime.Input.HasQueuedEvents)
            Step();
    }
}
