namespace QHelper.Engine;

/// <summary>
/// A component that makes its widget catch the pointer. An event goes to the nearest object, from the widget that was
/// hit upwards, that has a handler for it.
/// </summary>
public interface IPointerHandler
{
    /// <summary>While false, the component counts as no handler at all.</summary>
    bool TakesPointer => true;
}

/// <summary>Hears a press begin on it.</summary>
public interface IPointerDownHandler : IPointerHandler
{
    void OnPointerDown(PointerEvent e);
}

/// <summary>Hears the end of a press that began on it, wherever the pointer is by then.</summary>
public interface IPointerUpHandler : IPointerHandler
{
    void OnPointerUp(PointerEvent e);
}

/// <summary>Hears a press that began and ended on it.</summary>
public interface IPointerClickHandler : IPointerHandler
{
    void OnPointerClick(PointerEvent e);
}

/// <summary>Hears that the pointer left it, or that a drag took its press away.</summary>
public interface IPointerExitHandler : IPointerHandler
{
    void OnPointerExit(PointerEvent e);
}

/// <summary>Hears every frame of a drag that began on it, also those in which the pointer rests.</summary>
public interface IPointerDragHandler : IPointerHandler
{
    void OnPointerDrag(PointerEvent e);

    void OnPointerDragEnd(PointerEvent e)
    {
    }
}

/// <summary>Hears the wheel turn while the pointer is over it.</summary>
public interface IPointerWheelHandler : IPointerHandler
{
    void OnPointerWheel(PointerEvent e);
}
