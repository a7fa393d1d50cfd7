namespace QHelper.Core;

/// <summary>The two sides of a widget's size delta, which is its size unless it stretches between anchors.</summary>
public static class RectTransformExtension
{
    public static void SetWidth(this Widget widget, float width) =>
        widget.SizeDelta = widget.SizeDelta with { X = width };

    public static void SetHeight(this Widget widget, float height) =>
        widget.SizeDelta = widget.SizeDelta with { Y = height };

    public static float GetWidth(this Widget widget) => widget.SizeDelta.X;

    public static float GetHeight(this Widget widget) => widget.SizeDelta.Y;
}
