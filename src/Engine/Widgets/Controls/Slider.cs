namespace QHelper.Engine;

/// <summary>Shows a value by the fill of an image, and by a handle that rides on the fill's end.</summary>
public sealed class Slider(Image fill, Widget? handle = null) : Control, IPointerDownHandler, IPointerDragHandler
{
    private float _value;

    /// <summary>Raised with the new value, whoever changed it.</summary>
    public event Action<float>? Changed;

    /// <summary>From 0 to 1.</summary>
    public float Value
    {
        get => _value;
        set
        {
            var old = _value;
            fill.FillAmount = value;
            _value = fill.FillAmount;
            if (_value != old)
                Changed?.Invoke(_value);
        }
    }

    public FillFrom Direction
    {
        get => fill.FillFrom;
        set => fill.FillFrom = value;
    }

    /// <summary>Lets the player set the value. Otherwise the pointer passes through the slider.</summary>
    public bool IsDraggable { get; set; }

    bool IPointerHandler.TakesPointer => IsDraggable;

    public void OnPointerDown(PointerEvent e) => OnPointerDrag(e);

    public void OnPointerDrag(PointerEvent e)
    {
        if (!Accepts(e))
            return;

        var track = fill.Widget.WorldRect;
        var share = (e.Position - track.Min) / track.Size;
        Value = Direction == FillFrom.Left ? share.X : 1 - share.Y;
    }

    protected override void Created() => Value = _value;

    protected internal override void LateUpdate()
    {
        if (handle is null)
            return;

        var track = fill.Widget.Rect;
        var end = Direction == FillFrom.Left
            ? new Vector2(fill.FillAmount, 0.5f)
            : new Vector2(0.5f, 1 - fill.FillAmount);
        handle.Position = fill.Owner.ToWorld((track.Min + track.Size * end).WithZ());
    }
}
