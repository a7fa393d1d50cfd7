namespace QHelper.DevTools;

/// <summary>The root of the overlay that names the build.</summary>
public sealed class DebugCanvas(Label textBuild) : Component
{
    public readonly Label textBuild = textBuild;
}
