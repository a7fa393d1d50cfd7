namespace QHelper.Core;

/// <summary>The values of an enumeration as a list, in rising order of their unsigned numbers.</summary>
public static class EnumExtensions
{
    public static List<T> AsList<T>() where T : struct, Enum => [.. Enum.GetValues<T>()];

    /// <summary>Every value of the enumeration that a value belongs to, converted to another one.</summary>
    public static List<T> AsList<T>(this Enum enumValue) where T : struct, Enum =>
        [.. Enum.GetValues(enumValue.GetType()).Cast<Enum>().Select(value => (T)Enum.ToObject(typeof(T), value))];

    public static List<T> AsList<T>(params T[] exceptions) where T : struct, Enum =>
        [.. Enum.GetValues<T>().Except(exceptions)];
}
