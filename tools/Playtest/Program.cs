/*
 * Finds the command that the first word names, hands it the remaining words, and turns its verdict
 * into a line of output and an exit code. Misuse ends in one handler, whether noticed here or
 * thrown from within a command, and that handler lists how each command is called. Exceptions
 * other than the three types caught here pass through to the caller.
 */
namespace QHelper.Playtest;

/// <summary>Runs one command. Exits with 0 when all holds, 1 when it falls short and 2 when misused.</summary>
public static class Program
{
    private static readonly ICommand[] Commands =
    [
        new CheckCommand(),
        new LevelsCommand(),
        new ShotsCommand(),
        new MonkeyCommand(),
        new SavesCommand(),
        new KillsCommand(),
        new BenchCommand(),
    ];

    public static int Main(string[] words) => Run(words, Console.Out, Console.Error);

    public static int Run(string[] words, TextWriter output, TextWriter errors)
    {
        try
        {
            var name = words.FirstOrDefault() ?? throw new UsageException("Name a command.");
            var command = Array.Find(Commands, each => each.Name == name)
                ?? throw new UsageException($"There is no command \"{name}\".");
            // The slice cannot fail, because an empty list of words has thrown above.
            var verdict = command.Run(new Arguments(words[1..], command.Usage), output);
            output.WriteLine(verdict.Figure);
            return verdict.Holds ? 0 : 1;
        }
        catch (UsageException misuse)
        {
            errors.WriteLine($"{misuse.Message}\n");
            foreach (var command in Commands)
                errors.WriteLine($"playtest {command.Name} {command.Usage}\n    {command.Summary}");
            return 2;
        }
        catch (Exception failure) when (failure is FatalException or DriverException)
        {
            errors.WriteLine(failure.Message);
            return 1;
        }
    }
}
