using System.Text.RegularExpressions;

namespace QHelper.Core;

/// <summary>Cleans up text.</summary>
public static partial class StringExtension
{
    /// <summary>Keeps plain letters, digits and spaces, but not an s after an apostrophe or a quote.</summary>
    public static string RemoveSpecialCharacter(this string text) => SpecialCharacter().Replace(text, "");

    /// <summary>Removes spaces only: tabs and line breaks stay.</summary>
    public static string RemoveWhiteSpaceCharacter(this string text) => text.Replace(" ", "");

    [GeneratedRegex("""[^a-zA-Z0-9 ]|(?<=['"])[sS]""")]
    private static partial Regex SpecialCharacter();
}
