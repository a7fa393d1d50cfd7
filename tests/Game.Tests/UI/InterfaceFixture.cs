namespace QHelper.Tests;

/// <summary>An empty game with a canvas that takes input, and a record of what its objects did.</summary>
public abstract class InterfaceFixture : IDisposable
{
    protected static readonly Vector2 Middle = Screen.DesignSize / 2;

    private readonly Widget _root;

    protected InterfaceFixture(Action<Binder>? install = null)
    {
        Game = ServicesGame.Start(binder => install?.Invoke(binder));
        _root = Game.Add(new Widget("Canvas") { new Canvas(), new EventSystem() });
    }

    protected GameDriver Game { get; }
    protected List<string> Calls { get; } = [];

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Puts a widget on the canvas and runs the frame that starts it.</summary>
    protected Widget Put(Widget widget)
    {
        _root.Add(widget);
        Game.Step();
        return widget;
    }
}
