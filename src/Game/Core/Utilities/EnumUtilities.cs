namespace QHelper.Core;

/// <summary>Adds and removes members in a source file that holds one enumeration and nothing else.</summary>
public static class EnumUtilities
{
    /// <summary>Appends a member. The enumeration is named <c>UIType</c> afterwards, whatever it was called.</summary>
    public static void CreateEnum(string filePath, string enumName)
    {
        var names = File.ReadAllLines(filePath).Skip(2).SkipLast(1).Select(line => line.Split(',')[0]).Append(enumName);
        File.WriteAllLines(filePath, ["public enum UIType", "{", .. names.Select(name => $"{name},"), "}"]);
    }

    public static void RemoveEnum(string filePath, string enumName) =>
        File.WriteAllLines(filePath, File.ReadAllLines(filePath).Where(line => line.Trim() != $"{enumName},"));
}
