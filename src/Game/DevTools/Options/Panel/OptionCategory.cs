using System.ComponentModel;
using System.Reflection;

namespace QHelper.DevTools;

/// <summary>The values and actions that options objects list under one heading.</summary>
public sealed record OptionCategory(string Name, IReadOnlyList<Option> Options)
{
    private const BindingFlags Listed = BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly;

    /// <summary>By the number that a name begins with, so that 10 follows 9. Those without one come last.</summary>
    public static IEnumerable<OptionCategory> Of(IEnumerable<object> objects) => objects
        .SelectMany(target => target.GetType().GetMembers(Listed)
            .OrderBy(member => member.MetadataToken)
            .Select(member => (Heading: HeadingOf(member), Option: Option.Of(target, member))))
        .Where(entry => entry.Option is not null)
        .GroupBy(entry => entry.Heading, entry => entry.Option!)
        .OrderBy(group => int.TryParse([.. group.Key.TakeWhile(char.IsAsciiDigit)], out var rank) ? rank : int.MaxValue)
        .Select(group => new OptionCategory(group.Key, [.. group]));

    private static string HeadingOf(MemberInfo member) =>
        member.GetCustomAttribute<CategoryAttribute>()?.Category ?? "Other";
}
