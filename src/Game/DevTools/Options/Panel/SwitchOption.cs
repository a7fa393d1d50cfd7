/*
 * Binds one on-off property of one target to typed delegates when it is built, so later reads and
 * writes need no reflection calls.
 */
using System.Reflection;

namespace QHelper.DevTools;

/// <summary>A property that is on or off.</summary>
public sealed class SwitchOption(object target, PropertyInfo property) : Option(property)
{
    private readonly Func<bool> _get = property.GetMethod!.CreateDelegate<Func<bool>>(target);
    private readonly Action<bool> _set = property.SetMethod!.CreateDelegate<Action<bool>>(target);

    public bool IsOn
    {
        get => _get();
        set => _set(value);
    }
}
