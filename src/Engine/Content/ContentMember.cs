using System.Reflection;
using System.Runtime.CompilerServices;

namespace QHelper.Engine;

/// <summary>
/// Something that a content file may set: a public field, a public property with a setter, or an
/// <see cref="AuthoredAttribute"/> field. One marked <c>required</c> must be set.
/// </summary>
internal sealed record ContentMember(string Key, Type Type, bool IsRequired, Action<object, object?> Set)
{
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    public static IEnumerable<ContentMember> Of(Type? type) => type is null
        ? []
        : Of(type.BaseType)
            .Concat(type.GetFields(Declared)
                .Where(field => field.IsPublic || field.IsDefined(typeof(AuthoredAttribute)))
                .Select(field => From(field, field.FieldType, field.SetValue)))
            .Concat(type.GetProperties(Declared)
                .Where(property => property.SetMethod is { IsPublic: true })
                .Select(property => From(property, property.PropertyType, property.SetValue)));

    private static ContentMember From(MemberInfo member, Type type, Action<object, object?> set) =>
        new(member.Name.TrimStart('_'), type, member.IsDefined(typeof(RequiredMemberAttribute)), set);
}
