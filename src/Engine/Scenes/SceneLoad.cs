namespace QHelper.Engine;

/// <summary>A scene on its way in. It is built in one frame and takes over at the end of the next.</summary>
public sealed class SceneLoad
{
    internal SceneLoad(int buildIndex) => BuildIndex = buildIndex;

    public int BuildIndex { get; }
    public float Progress { get; internal set; }
    public bool IsDone { get; internal set; }

    internal Binder Binder { get; } = new();
    internal SceneObject[]? Roots { get; set; }
}
