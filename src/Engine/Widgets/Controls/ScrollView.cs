namespace QHelper.Engine;

/// <summary>
/// Moves content within its parent, the viewport, by dragging and by the wheel. It belongs on the viewport or on a
/// widget around it, and gives the viewport a <see cref="Mask"/>.
/// </summary>
public sealed class ScrollView(Widget viewport, Widget content)
    : Control, IPointerDownHandler, IPointerDragHandler, IPointerWheelHandler
{
    private const float UnitsPerNotch = 140;
    private const float SpeedKeptPerSecond = 0.05f;
    private const float RestingSpeed = 10;

    /// <summary>The weight of the latest frame in the speed of a drag.</summary>
    private const float Smoothing = 0.3f;

    private Vector2 _velocity;
    private bool _isDragged;

    public Widget Viewport => viewport;
    public Widget Content => content;
    public bool Horizontal { get; set; }
    public bool Vertical { get; set; } = true;

    /// <summary>From (0, 0), which shows the content's lower left corner, to (1, 1).</summary>
    public Vector2 NormalizedPosition
    {
        get
        {
            var (scrolled, range) = (Scrolled, Range);
            return new Vector2(range.X > 0 ? scrolled.X / range.X : 0, range.Y > 0 ? scrolled.Y / range.Y : 0);
        }
        set
        {
            _velocity = default;
            ScrollTo(value * Range);
        }
    }

    private Vector2 ContentSize => content.Size * content.LocalScale.XY();

    /// <summary>How much larger the content is than the viewport.</summary>
    private Vector2 Range => ContentSize - viewport.Size;

    /// <summary>From the content's lower left corner to the viewport's.</summary>
    private Vector2 Scrolled => viewport.Rect.Min - content.LocalPosition.XY() + ContentSize * content.Pivot;

    public void OnPointerDown(PointerEvent e) => _velocity = default;

    public void OnPointerDrag(PointerEvent e)
    {
        if (!Accepts(e))
            return;

        var move = (viewport.ToLocal((e.Position - e.Delta).WithZ()) - viewport.ToLocal(e.Position.WithZ())).XY();
        _isDragged = true;
        _velocity = Vector2.Lerp(_velocity, move / Time.UnscaledDelta, Smoothing);
        ScrollTo(Scrolled + move);
    }

    public void OnPointerDragEnd(PointerEvent e) => _isDragged = false;

    public void OnPointerWheel(PointerEvent e)
    {
        if (!IsInteractable)
            return;

        _velocity = default;
        ScrollTo(Scrolled + (Vertical && Range.Y > 0 ? Vector2.UnitY : -Vector2.UnitX) * e.Notches * UnitsPerNotch);
    }

    internal void KeepContentInView() => ScrollTo(Scrolled);

    protected override void Created()
    {
        if (viewport.Get<Mask>() is null)
            viewport.Add(new Mask());
    }

    protected override void Enabled() => Runtime.Current.Active<ScrollView>().Add(this);

    protected internal override void Update()
    {
        if (_isDragged || _velocity.Length() < RestingSpeed)
            return;

        _velocity *= MathF.Pow(SpeedKeptPerSecond, Time.UnscaledDelta);
        ScrollTo(Scrolled + _velocity * Time.UnscaledDelta);
    }

    protected override void Disabled()
    {
        Runtime.Current.Active<ScrollView>().Remove(this);
        (_velocity, _isDragged) = (default, false);
    }

    private void ScrollTo(Vector2 target)
    {
        var (scrolled, range) = (Scrolled, Range);
        content.AnchoredPosition += new Vector2(Horizontal ? Shift(0) : 0, Vertical ? Shift(1) : 0);

        // Content that fits rests where its pivot says: a list that hangs from the top stays there.
        float Shift(int axis) => scrolled[axis]
            - (range[axis] > 0 ? Math.Clamp(target[axis], 0, range[axis]) : range[axis] * content.Pivot[axis]);
    }
}
