/*
 * Exits with 0 after an answer or a finished game, and with 1 after a FatalException, whose
 * message alone goes to standard error; other exceptions are not caught here.
 */
namespace QHelper.Desktop;

/// <summary>Reads the command line, and plays or answers it.</summary>
internal static class Program
{
    private static int Main(string[] arguments)
    {
        try
        {
            var options = Options.Parse(arguments);
            // Help wins if both flags are given.
            if (options.ShowsHelp)
                Console.WriteLine(Options.Help);
            else if (options.ShowsVersion)
                Console.WriteLine($"{Product.Name} {Product.Version}");
            else
                Session.Play(options);
            return 0;
        }
        catch (FatalException fatal)
        {
            Console.Error.WriteLine(fatal.Message);
            return 1;
        }
    }
}
