namespace QHelper.Playtest;

/// <summary>The words after a command's name, by the names in its usage: "DIR" or "--seed".</summary>
public sealed class Arguments
{
    private readonly Dictionary<string, string> _values = [];

    /// <param name="usage">The words that must be there, and then the options: "DIR [--seed N]".</param>
    public Arguments(string[] words, string usage)
    {
        Queue<string> required = new(usage.Split('[')[0].Split(' ', StringSplitOptions.RemoveEmptyEntries));
        for (Queue<string> rest = new(words); rest.TryDequeue(out var word);)
        {
            if (usage.Contains($"[{word} ", StringComparison.Ordinal))
                _values[word] = rest.TryDequeue(out var value) ? value : throw Lacking($"The value of {word}");
            else if (!word.StartsWith('-') && required.TryDequeue(out var name))
                _values[name] = word;
            else
                throw new UsageException($"\"{word}\" means nothing here.");
        }

        if (required.TryPeek(out var missing))
            throw Lacking(missing);
    }

    public string? Text(string name) => _values.GetValueOrDefault(name);

    public int Number(string name, int otherwise, int least = 0, int most = int.MaxValue) =>
        Text(name) is { } text ? Parse(name, text, least, most) : otherwise;

    /// <summary>Numbers such as "3,7,11-15"; all from the least to the most when the option is left out.</summary>
    public int[] Numbers(string name, int least, int most) =>
    [
        .. (Text(name) ?? $"{least}-{most}").Split(',').SelectMany(range =>
        {
            var ends = range.Split('-', 2);
            var first = Parse(name, ends[0], least, most);
            return Enumerable.Range(first, Parse(name, ends[^1], first, most) - first + 1);
        }).Distinct(),
    ];

    private static UsageException Lacking(string what) => new($"{what} is missing.");

    private static int Parse(string name, string text, int least, int most) =>
        int.TryParse(text, out var number) && number >= least && number <= most
            ? number
            : throw new UsageException($"{name} takes whole numbers from {least} to {most}, not \"{text}\".");
}
