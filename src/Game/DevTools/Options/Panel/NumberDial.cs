namespace QHelper.DevTools;

/// <summary>A strip that changes a number without a range by as much as it is dragged sideways.</summary>
public sealed class NumberDial(NumberOption option) : Component, IPointerDownHandler, IPointerDragHandler
{
    private const double StepPerUnit = 0.05;

    private double _valueAtPress;
    private float _pressX;

    public void OnPointerDown(PointerEvent e) => (_valueAtPress, _pressX) = (option.Value, e.Position.X);

    public void OnPointerDrag(PointerEvent e)
    {
        if (e.IsPrimary)
            option.Value = Math.Round(_valueAtPress + (e.Position.X - _pressX) * StepPerUnit, 2);
    }
}
