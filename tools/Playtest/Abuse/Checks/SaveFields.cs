using System.Collections;
using System.Reflection;

namespace QHelper.Playtest;

/// <summary>Lists the values in a document by reflection, so that it sees any that the serialiser overlooks.</summary>
internal static class SaveFields
{
    private const BindingFlags AllFields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    public static IEnumerable<(string Path, object? Value)> Of(object? value, string path = "") => value switch
    {
        null or IConvertible => [(path, value)],
        IList list => list.Cast<object>().SelectMany((entry, index) => Of(entry, $"{path}[{index}]"))
            .Prepend(($"{path}.Count", list.Count)),
        _ => value.GetType().GetFields(AllFields)
            .SelectMany(field => Of(field.GetValue(value), $"{path}.{field.Name}")),
    };
}
