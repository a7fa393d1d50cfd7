/*
 * Turns a valid save into a hostile one, all within the constructor: it replaces single values,
 * sometimes breaks the structure, and rarely cuts the text short. The seed decides the choices,
 * and Changes records them in order, so that a failure can be traced to what was done. The lists
 * hold JSON text, which Replace parses.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace QHelper.Playtest;

/// <summary>A save with some of its values replaced by extremes, and now and then with its structure broken.</summary>
internal sealed class Mutant
{
    private static readonly string[] Numbers =
    [
        "-2147483648", "-1000", "-1", "0", "1", "2", "3", "4", "5", "6", "7", "8", "11", "12", "19", "30", "99", "1000",
        "65536", "16777217", "2147483646", "2147483647",
    ];

    /// <summary>
    /// As text these can go beyond what a double holds, as -1e999 does.
    /// </summary>
    private static readonly string[] Fractions = ["0.5", "-0.5", "1e-45", "3e9", "3.4e38", "-3.4e38", "1e99", "-1e999"];
    private static readonly string[] FractionFields = ["amount", "incomeMultiplier", "price", "value", "duration"];

    private static readonly string[] Dates =
    [
        "0001-01-01T00:00:00", "0001-01-01T00:00:00+14:00", "0001-01-04T00:00:00Z", "1969-12-31T23:59:59Z",
        "2029-12-08T12:00:10Z", "2030-01-06T12:00:10Z", "2030-01-07T12:00:10Z", "2030-01-09T00:00:00-12:00",
        "2100-02-28T00:00:00", "8999-12-31T23:59:59Z", "9999-12-31T23:59:59.9999999", "9999-12-31T23:59:59-14:00",
    ];

    /// <summary>
    /// Null is listed twice, so it comes up in two draws of eight.
    /// </summary>
    private static readonly string[] Misfits = ["null", "null", "{}", "[]", "[null]", "\"\"", "true", "4294967296"];

    private readonly Random _dice;

    public Mutant(string original, int seed)
    {
        _dice = new Random(seed);
        var document = JsonNode.Parse(original)!;
        // Makes 3 to 61 changes, and about half the time no more than 9.
        for (var changes = 2 + (int)_dice.Magnitude(60); changes > 0; changes--)
        {
            // The leaves are listed anew each time, because a replaced node is no longer part of
            // the document. The same place can be hit twice.
            var leaf = _dice.Pick([.. Descendants(document).OfType<JsonValue>()]);
            Replace(leaf, ExtremeFor(leaf));
        }

        // Much of this makes the file unreadable, and then the values above are never seen.
        if (_dice.OneIn(4))
            Restructure(_dice.Pick([.. Descendants(document)]));
        Text = document.ToJsonString();
        if (_dice.OneIn(50))
        {
            // The cut loses at least one character, and may leave nothing.
            Text = Text[.._dice.Next(Text.Length)];
            Changes.Add($"cut after {Text.Length} characters");
        }
    }

    public string Text { get; }
    public List<string> Changes { get; } = [];

    /// <summary>
    /// Yields a parent before its children, and leaves out the node it was given, so the root is
    /// never picked. JSON nulls have no node and are skipped.
    /// </summary>
    private static IEnumerable<JsonNode> Descendants(JsonNode node) => (node switch
    {
        JsonObject record => record.Select(field => field.Value),
        JsonArray list => list,
        _ => [],
    }).OfType<JsonNode>().SelectMany(child => Descendants(child).Prepend(child));

    /// <summary>
    /// Strings become dates whatever their field. The parent is tested before the name is asked
    /// for, since an array entry has no property name and asking would throw.
    /// </summary>
    private string ExtremeFor(JsonValue leaf) => leaf.GetValueKind() switch
    {
        JsonValueKind.True => "false",
        JsonValueKind.False => "true",
        JsonValueKind.String => $"\"{_dice.Pick(Dates)}\"",
        _ when leaf.Parent is JsonObject && FractionFields.Contains(leaf.GetPropertyName()) && _dice.OneIn(2) =>
            _dice.Pick(Fractions),
        _ => _dice.Pick(Numbers),
    };

    private void Restructure(JsonNode node)
    {
        // Entries come from the whole document, not from below the given node, which matters only
        // if it is replaced.
        var entries = Descendants(node.Root).Where(entry => entry.Parent is JsonArray).ToList();
        if (_dice.OneIn(2))
        {
            Replace(node, _dice.Pick(Misfits));
            return;
        }

        var (repeated, times) = (_dice.Pick(entries), (int)_dice.Magnitude(200));
        Changes.Add($"{repeated.GetPath()} {times} more times");
        // A node can have only one parent, so a clone is added each time, 1 to 199 in all.
        for (; times > 0; times--)
            repeated.Parent!.AsArray().Add(repeated.DeepClone());
    }

    private void Replace(JsonNode node, string json)
    {
        // The path must be read first, as a node that has been replaced no longer knows its place.
        Changes.Add($"{node.GetPath()} = {json}");
        node.ReplaceWith(JsonNode.Parse(json));
    }
}
