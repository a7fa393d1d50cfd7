using System.Collections;

namespace QHelper.Core;

/// <summary>A delayed action that belongs to a component.</summary>
public static class ComponentExtension
{
    /// <summary>Acts after some seconds of real time, unless the object is switched off or destroyed by then.</summary>
    public static void Delay(this Component component, float delay, Action action) =>
        component.StartRoutine(ExecuteAction(delay, action));

    private static IEnumerator ExecuteAction(float delay, Action action)
    {
        yield return Wait.UnscaledSeconds(delay);
        action();
    }
}
