/*
 * EventSystem calls Update once per frame for each button, with the topmost widget under the
 * pointer. Begin picks the objects that will hear the rest of the press, so they stay its
 * receivers wherever the pointer goes. Drag and End work from those fields, and End leaves them
 * empty. A press and release within one frame run Begin and End in the same call.
 */
namespace QHelper.Engine;

/// <summary>Follows one pointer button from its press to its release, which makes a click or a drag of it.</summary>
internal sealed class PointerPress(PointerButton button)
{
    /// <summary>How far the pointer may slip, in screen units, before a press becomes a drag.</summary>
    private const float DragThreshold = 20;

    private SceneObject? _upTarget;
    private SceneObject? _clickTarget;
    private SceneObject? _dragTarget;
    private Vector2 _lastPosition;
    private bool _isDragging;

    public void Update(Input input, Widget? hit)
    {
        var e = new PointerEvent(input.PointerPosition, button);
        if (input.Pointer.WentDown(button))
            Begin(e, hit);
        else if (_dragTarget is not null && e.Position != Input.Nowhere)
            Drag(e);

        if (input.Pointer.WentUp(button))
            End(e, hit);
    }

    private void Begin(PointerEvent e, Widget? hit)
    {
        _upTarget = Handlers.Nearest<IPointerUpHandler>(hit);
        _clickTarget = Handlers.Nearest<IPointerClickHandler>(hit);
        _dragTarget = Handlers.Nearest<IPointerDragHandler>(hit);
        (_lastPosition, _isDragging) = (e.Position, false);
        Handlers.Send<IPointerDownHandler>(
            Handlers.Nearest<IPointerDownHandler>(hit), e, static (handler, e) => handler.OnPointerDown(e));
    }

    private void Drag(PointerEvent e)
    {
        if (!_isDragging)
        {
            // Until the threshold is reached, _lastPosition stays at the press point, so the first
            // delta holds the whole slip: pressed at x = 100, nothing is sent at 112, and 125
            // reports 25.
            if (Vector2.Distance(e.Position, _lastPosition) < DragThreshold)
                return;

            _isDragging = true;
            _clickTarget = null;
            // An object that takes both press and drag hears its up at the real release. Any other
            // hears it now, and Release empties the field so that End sends no second one.
            if (_upTarget != _dragTarget)
            {
                Handlers.Send<IPointerExitHandler>(_upTarget, e, static (handler, e) => handler.OnPointerExit(e));
                Release(e);
            }
        }

        var moved = e with { Delta = e.Position - _lastPosition };
        Handlers.Send<IPointerDragHandler>(_dragTarget, moved, static (handler, e) => handler.OnPointerDrag(e));
        _lastPosition = e.Position;
    }

    private void End(PointerEvent e, Widget? hit)
    {
        // Decided before Release, whose handlers may change the tree. After a drag the target is
        // null, and sending to null does nothing.
        var isClick = _clickTarget == Handlers.Nearest<IPointerClickHandler>(hit);
        Release(e);
        if (isClick)
            Handlers.Send<IPointerClickHandler>(_clickTarget, e, static (handler, e) => handler.OnPointerClick(e));
        if (_isDragging)
            Handlers.Send<IPointerDragHandler>(_dragTarget, e, static (handler, e) => handler.OnPointerDragEnd(e));
        (_clickTarget, _dragTarget, _isDragging) = (null, null, false);
    }

    private void Release(PointerEvent e)
    {
        Handlers.Send<IPointerUpHandler>(_upTarget, e, static (handler, e) => handler.OnPointerUp(e));
        _upTarget = null;
    }
}
