namespace QHelper.Engine;

/// <summary>Hands the engine's reports to the components that listen for them.</summary>
internal static class Reports
{
    /// <summary>Calls each running handler on an object; an exception is logged and the next is still called.</summary>
    public static void Tell<THandler, T>(this SceneObject target, T report, Action<THandler, T> deliver)
    {
        for (var i = 0; i < target.Components.Count; i++)
        {
            if (target.Components[i] is not ({ IsRunning: true } and THandler handler))
                continue;

            try
            {
                deliver(handler, report);
            }
            catch (Exception exception)
            {
                Log.Exception(exception, handler);
            }
        }
    }
}
