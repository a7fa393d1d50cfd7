namespace QHelper.Engine;

/// <summary>Finds and calls the pointer handlers of objects.</summary>
internal static class Handlers
{
    public static bool Has<T>(SceneObject node) where T : class, IPointerHandler
    {
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (Listening<T>(node.Components[i]) is not null)
                return true;
        }

        return false;
    }

    /// <summary>The object that an event on a widget bubbles up to.</summary>
    public static SceneObject? Nearest<T>(SceneObject? node) where T : class, IPointerHandler =>
        node is null || Has<T>(node) ? node : Nearest<T>(node.Parent);

    public static void Send<T>(SceneObject? node, PointerEvent e, Action<T, PointerEvent> call)
        where T : class, IPointerHandler
    {
        for (var i = 0; i < node?.Components.Count; i++)
        {
            if (Listening<T>(node.Components[i]) is { } handler)
                Log.Guard((handler, e, call), static sent => sent.call(sent.handler, sent.e));
        }
    }

    private static T? Listening<T>(Component component) where T : class, IPointerHandler =>
        component.IsRunning && component is T { TakesPointer: true } handler ? handler : null;
}
