using QHelper.UI;

namespace QHelper.DevTools;

/// <summary>Lays out the overlay: three small lines in the gap between the gear and the level number.</summary>
public static class OverlayLayout
{
    private const int Order = 80;

    public static DebugCanvas Build()
    {
        var text = Theme.ArtLabel("build: unknown", 18, TextAlignment.Left);
        return new Widget("Debug Overlay")
        {
            new Canvas(Order),
            new Widget("Build Info", Place.TopLeft(258, -38, 232, 64)) { text },
        }.Add(new DebugCanvas(text));
    }
}
