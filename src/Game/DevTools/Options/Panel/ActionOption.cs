using System.Reflection;

namespace QHelper.DevTools;

/// <summary>A method without arguments, shown as a button.</summary>
public sealed class ActionOption(object target, MethodInfo method) : Option(method)
{
    public Action Run { get; } = method.CreateDelegate<Action>(target);
}
