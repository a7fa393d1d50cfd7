namespace QHelper.Engine;

/// <summary>Hands the engine's reports to the components that listen for them.</summary>
internal static class Reports
{
    /// <summary>Calls each running handler on an object; an exception is logged and the next is still called.</summary>
    public static void Tell<THandler, T>(this SceneObject target, T report, Action<THandler, T> deliver)
    {
        for (var i = 0; i < target.Components.Count; i++)
        {
            if (target.Components[i] is { IsRunning: true } and THandler handler)
                Log.Guard((handler, report, deliver), static told => told.deliver(told.handler, told.report));
        }
    }
}
