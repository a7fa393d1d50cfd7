/*
 * Pick sorts the active canvases by falling order, then Collect walks each one's tree depth first,
 * adding children before their parent. That order makes the first hit the topmost. The canvas list
 * is a reused buffer, filled and emptied within each Pick.
 */
namespace QHelper.Engine;

/// <summary>Finds the widgets that catch the pointer at a point of the screen.</summary>
internal sealed class WidgetPicker
{
    private readonly List<Canvas> _canvases = [];

    /// <summary>Fills the list, top first.</summary>
    public void Pick(Vector2 position, List<Widget> hits)
    {
        hits.Clear();
        foreach (var canvas in Runtime.Current.Active<Canvas>())
        {
            var index = 0;
            // Stops at an equal order, so of two equal canvases the one listed later goes first:
            // orders 0, 5, 5 end as third, second, first.
            while (index < _canvases.Count && _canvases[index].Order > canvas.Order)
                index++;
            _canvases.Insert(index, canvas);
        }

        foreach (var canvas in _canvases)
            Collect(canvas.Owner, position, hits);
        _canvases.Clear();
    }

    private static void Collect(SceneObject node, Vector2 position, List<Widget> hits)
    {
        if (node.Get<CanvasGroup>() is { IsRunning: true, BlocksRaycasts: false })
            return;
        if (node.Get<Mask>() is { IsRunning: true } mask && !Covers(mask.Widget, position))
            return;

        for (var i = node.Children.Count - 1; i >= 0; i--)
        {
            // A running nested canvas is skipped because Pick walks it by its own order; otherwise
            // its widgets would be listed twice.
            if (node.Children[i] is { IsActive: true } child && child.Get<Canvas>() is not { IsRunning: true })
                Collect(child, position, hits);
        }

        if (node is Widget widget && CatchesPointer(widget) && Covers(widget, position))
            hits.Add(widget);
    }

    private static bool CatchesPointer(Widget widget) =>
        widget.Get<Graphic>() is { IsRunning: true, BlocksPointer: true } || Handlers.Has<IPointerHandler>(widget);

    /// <summary>
    /// A widget scaled to zero has no inverse matrix and so covers nothing.
    /// </summary>
    private static bool Covers(Widget widget, Vector2 position) =>
        Matrix3x2.Invert(widget.WorldMatrix.Flattened(), out var toLocal)
        && widget.Rect.Contains(Vector2.Transform(position, toLocal));
}
