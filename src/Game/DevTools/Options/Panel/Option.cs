using System.ComponentModel;
using System.Reflection;

namespace QHelper.DevTools;

/// <summary>A member of an options object, as the panel shows it.</summary>
public abstract class Option(MemberInfo member)
{
    public string Name => member.Name;
    public string Title { get; } = member.GetCustomAttribute<DisplayNameAttribute>()?.DisplayName ?? member.Name;

    /// <summary>Null for a member that the panel has no control for.</summary>
    public static Option? Of(object target, MemberInfo member) => member switch
    {
        MethodInfo { IsSpecialName: false, IsGenericMethod: false } method
            when method.ReturnType == typeof(void) && method.GetParameters() is [] => new ActionOption(target, method),
        PropertyInfo { GetMethod.IsPublic: true, SetMethod.IsPublic: true } property
            when property.GetIndexParameters() is [] => Type.GetTypeCode(property.PropertyType) switch
            {
                TypeCode.Boolean => new SwitchOption(target, property),
                TypeCode.Int32 or TypeCode.Single => new NumberOption(target, property),
                _ => null,
            },
        _ => null,
    };
}
