namespace QHelper.Engine;

/// <summary>Finds and calls the pointer handlers of objects.</summary>
internal static class Handlers
{
    public static bool Has<T>(SceneObject node) where T : class, IPointerHandler
    {
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is { IsRunning: true } and T { TakesPointer: true })
                return true;
        }

        return false;
    }

    /// <summary>The object that an event on a widget bubbles up to.</summary>
    public static SceneObject? Nearest<T>(SceneObject? node) where T : class, IPointerHandler =>
        node is null || Has<T>(node) ? node : Nearest<T>(node.Parent);

    public static void Send<T>(SceneObject? node, PointerEvent e, Action<T, PointerEvent> call)
        where T : class, IPointerHandler =>
        node?.Tell((e, call), static (T handler, (PointerEvent Event, Action<T, PointerEvent> Call) sent) =>
        {
            if (handler.TakesPointer)
                sent.Call(handler, sent.Event);
        });
}
