using QHelper.UI;

namespace QHelper.DevTools;

/// <summary>Lays out the overlay: three small lines in a corner, which the pointer passes through.</summary>
public static class OverlayLayout
{
    private const int Order = 80;

    public static DebugCanvas Build()
    {
        var text = Theme.ArtLabel("build: unknown", 20, TextAlignment.Left);
        return new Widget("Debug Overlay")
        {
            new Canvas(Order),
            new Widget("Build Info", Place.BottomLeft(140, 40, 264, 70)) { text },
        }.Add(new DebugCanvas(text));
    }
}
