/*
 * Turns the command line into one immutable record, starting from the defaults and replacing a
 * value for each option read. A repeated --data-dir therefore keeps the last folder, and a bad
 * option ends parsing with a FatalException.
 */
using static System.Environment;

namespace QHelper.Desktop;

/// <summary>What the command line asks for.</summary>
public sealed record Options(string DataFolder, bool ShowsHelp = false, bool ShowsVersion = false)
{
    public static string Help => $"""
        Usage: seedwall [options]

          --data-dir DIR  Keep saves, preferences and logs in DIR, not in {DefaultDataFolder}
          --version       Show the version
          --help          Show this text
        """;

    /// <summary>
    /// DoNotVerify gives the path even if the folder does not exist yet; DataFolder.Claim creates
    /// it.
    /// </summary>
    private static string DefaultDataFolder =>
        Path.Combine(GetFolderPath(SpecialFolder.ApplicationData, SpecialFolderOption.DoNotVerify), Product.Name);

    /// <exception cref="FatalException">An option is unknown or lacks its value.</exception>
    public static Options Parse(ReadOnlySpan<string> arguments)
    {
        var options = new Options(DefaultDataFolder);
        for (var i = 0; i < arguments.Length; i++)
        {
            // The ++i steps over the folder's name. A value that is empty or starts with two
            // dashes is refused, so "--data-dir --help" is an error and not a folder called
            // "--help".
            options = arguments[i..] switch
            {
                ["--help", ..] => options with { ShowsHelp = true },
                ["--version", ..] => options with { ShowsVersion = true },
                ["--data-dir", not ("" or ['-', '-', ..]), ..] => options with { DataFolder = arguments[++i] },
                ["--data-dir", ..] => throw Misuse("--data-dir needs a folder."),
                _ => throw Misuse($"Unknown option \"{arguments[i]}\"."),
            };
        }

        return options;
    }

    private static FatalException Misuse(string fault) => new($"{fault} Run \"seedwall --help\" to see the options.");
}
