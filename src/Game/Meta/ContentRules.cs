using System.Text;
using QHelper.Storage;

namespace QHelper.Meta;

/// <summary>Rules that the data of several features must respect.</summary>
internal static class ContentRules
{
    public static void Amount(this ContentCheck check, string field, Currency currency) => check.That(
        currency is { type: not CurrencyType.Undefined, amount: > 0 }, field, "needs a type and an amount above 0");

    /// <summary>A text into which the game writes some values must be well formed and ask for no more.</summary>
    public static void Format(this ContentCheck check, string field, string text, int values)
    {
        var placeholders = string.Join(" and ", Enumerable.Range(0, values).Select(index => $"{{{index}}}"));
        check.That(ValuesNeededBy(text) <= values, field, text, $"may hold only {placeholders}");
    }

    private static int? ValuesNeededBy(string text)
    {
        try
        {
            return CompositeFormat.Parse(text).MinimumArgumentCount;
        }
        catch (FormatException)
        {
            return null;
        }
    }
}
