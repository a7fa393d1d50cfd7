namespace QHelper.Engine;

/// <summary>
/// A scene object that is a rectangle, held to its parent's by two anchors. Anchors and pivot are fractions of a
/// rectangle, from (0, 0) at its lower left to (1, 1). On a canvas, a widget's world position is its screen position.
/// </summary>
public sealed class Widget : SceneObject
{
    private Vector2 _anchorMin;
    private Vector2 _anchorMax;
    private Vector2 _pivot;
    private Vector2 _sizeDelta;

    /// <summary>A widget that fills its parent.</summary>
    public Widget(string name) : this(name, Place.Fill())
    {
    }

    public Widget(string name, Place place) : base(name)
    {
        Layer = Layer.UI;
        (_anchorMin, _anchorMax, _pivot, AnchoredPosition, _sizeDelta) = place;
    }

    public Vector2 AnchorMin
    {
        get => _anchorMin;
        set => Change(ref _anchorMin, value);
    }

    public Vector2 AnchorMax
    {
        get => _anchorMax;
        set => Change(ref _anchorMax, value);
    }

    /// <summary>The point that the widget is placed by, and that it turns and scales around.</summary>
    public Vector2 Pivot
    {
        get => _pivot;
        set => Change(ref _pivot, value);
    }

    /// <summary>How much larger the widget is than the space between its anchors.</summary>
    public Vector2 SizeDelta
    {
        get => _sizeDelta;
        set => Change(ref _sizeDelta, value);
    }

    /// <summary>From the anchors to the pivot.</summary>
    public Vector2 AnchoredPosition
    {
        get => Offset.XY();
        set => Offset = value.WithZ(Offset.Z);
    }

    /// <summary>From the lower left anchor to the lower left corner.</summary>
    public Vector2 OffsetMin
    {
        get => AnchoredPosition - _sizeDelta * _pivot;
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>From the upper right anchor to the upper right corner.</summary>
    public Vector2 OffsetMax
    {
        get => AnchoredPosition + _sizeDelta * (Vector2.One - _pivot);
        set => SetOffsets(OffsetMin, value);
    }

    public Vector2 Size
    {
        get => AnchorSpan + _sizeDelta;
        set => SizeDelta = value - AnchorSpan;
    }

    /// <summary>The rectangle in the widget's own space, whose origin is the pivot.</summary>
    public Rect Rect
    {
        get
        {
            var size = Size;
            return new Rect(-size * _pivot, size);
        }
    }

    /// <summary>The upright rectangle that the widget covers: on a canvas, its part of the screen.</summary>
    public Rect WorldRect => Rect.Transformed(WorldMatrix.Flattened());

    private protected override Vector3 Origin
    {
        get
        {
            var parent = ParentRect;
            return (parent.Min + parent.Size * (_anchorMin + (_anchorMax - _anchorMin) * _pivot)).WithZ();
        }
    }

    private Vector2 AnchorSpan => _anchorMin == _anchorMax ? default : ParentRect.Size * (_anchorMax - _anchorMin);

    private Rect ParentRect => Parent is Widget parent ? parent.Rect : default;

    private void SetOffsets(Vector2 min, Vector2 max)
    {
        SizeDelta = max - min;
        AnchoredPosition = min + _sizeDelta * _pivot;
    }
}
