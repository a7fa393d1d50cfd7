namespace QHelper.Tests;

/// <summary>An empty game with a canvas that takes input.</summary>
public abstract class WidgetFixture : IDisposable
{
    protected static readonly Vector2 Middle = Screen.DesignSize / 2;

    protected WidgetFixture() => Root = Game.Add(new Widget("Canvas") { new Canvas(), new EventSystem() });

    protected GameDriver Game { get; } = GameDriver.Empty();
    protected Widget Root { get; }

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Puts a widget on the canvas and runs the frame that lays it out.</summary>
    protected Widget Show(Widget widget)
    {
        Root.Add(widget);
        Game.Step();
        return widget;
    }
}
