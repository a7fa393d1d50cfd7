namespace QHelper.UI;

/// <summary>Anchors its widget to the part of the screen that no notch or rounded corner takes.</summary>
public sealed class SafeAreaAdjuster(bool enabled = true) : Component
{
    private readonly bool _enabled = enabled;

    public static void Adjust(Widget rectTransform)
    {
        var screen = Runtime.Current.Screen;
        rectTransform.AnchorMin = screen.SafeArea.Min / screen.Size;
        rectTransform.AnchorMax = screen.SafeArea.Max / screen.Size;
    }

    protected override void Created()
    {
        if (_enabled && Owner is Widget widget)
            Adjust(widget);
    }
}
