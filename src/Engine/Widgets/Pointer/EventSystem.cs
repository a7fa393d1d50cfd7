namespace QHelper.Engine;

/// <summary>Tells widgets what the pointer does, at the start of each frame. Without one, no widget reacts.</summary>
public sealed class EventSystem : Component
{
    private readonly PointerPress[] _presses =
        [.. Enum.GetValues<PointerButton>().Select(button => new PointerPress(button))];

    private readonly WidgetPicker _picker = new();
    private readonly List<Widget> _hits = [];
    private Widget? _hovered;

    /// <summary>The one that was enabled last.</summary>
    public static EventSystem? Current => Runtime.Current.Active<EventSystem>().Newest;

    public bool IsPointerOverWidget => TopAt(Runtime.Current.Input.PointerPosition) is not null;

    /// <summary>The widgets that catch the pointer at a point of the screen, top first.</summary>
    public List<Widget> Raycast(Vector2 position)
    {
        List<Widget> hits = [];
        _picker.Pick(position, hits);
        return hits;
    }

    /// <summary>The object that a click at a point of the screen would go to.</summary>
    public SceneObject? ClickTargetAt(Vector2 position) => Handlers.Nearest<IPointerClickHandler>(TopAt(position));

    internal void Dispatch(Input input)
    {
        var e = new PointerEvent(input.PointerPosition) { Notches = input.Wheel };
        var hit = TopAt(e.Position);
        Hover(hit, e);
        foreach (var press in _presses)
            press.Update(input, hit);

        if (e.Notches != 0)
        {
            Handlers.Send<IPointerWheelHandler>(
                Handlers.Nearest<IPointerWheelHandler>(hit), e, static (handler, e) => handler.OnPointerWheel(e));
        }
    }

    protected override void Enabled() => Runtime.Current.Active<EventSystem>().Add(this);

    protected override void Disabled() => Runtime.Current.Active<EventSystem>().Remove(this);

    private static bool Holds(SceneObject ancestor, SceneObject? node) =>
        node is not null && (node == ancestor || Holds(ancestor, node.Parent));

    private Widget? TopAt(Vector2 position)
    {
        _picker.Pick(position, _hits);
        return _hits.Count > 0 ? _hits[0] : null;
    }

    private void Hover(Widget? hit, PointerEvent e)
    {
        for (SceneObject? left = _hovered; left is not null && !Holds(left, hit); left = left.Parent)
            Handlers.Send<IPointerExitHandler>(left, e, static (handler, e) => handler.OnPointerExit(e));
        _hovered = hit;
    }
}
