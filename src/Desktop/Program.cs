using System.Runtime.InteropServices;
using QHelper.Startup;

namespace QHelper.Desktop;

/// <summary>Puts the game and the desktop's services together, and plays until it is told to stop.</summary>
internal static class Program
{
    private static int Main(string[] arguments)
    {
        try
        {
            var options = Options.Parse(arguments);
            if (options.ShowsHelp)
                Console.WriteLine(Options.Help);
            else if (options.ShowsVersion)
                Console.WriteLine($"{Product.Name} {Product.Version}");
            else
                Play(options);
            return 0;
        }
        catch (FatalException fatal)
        {
            Console.Error.WriteLine(fatal.Message);
            return 1;
        }
    }

    private static void Play(Options options)
    {
        var stop = new CancellationTokenSource();
        using var interrupt = StopOn(PosixSignal.SIGINT, stop);
        using var terminate = StopOn(PosixSignal.SIGTERM, stop);
        using var folder = DataFolder.Claim(options.DataFolder);

        SvgPictures.ReadAhead(Path.Combine(Product.ContentFolder, "Art"));
        using var window = Window.Open();
        var platform = new Platform
        {
            ProductName = Product.Name,
            Version = Product.Version,
            DataFolder = folder.Location,
            ContentFolder = Product.ContentFolder,
            Clock = TimeProvider.System,
            Audio = Speakers.OpenOrSilent(),
            Display = window.Display,
            Device = new Device(),
        };

        using var runtime = new Runtime(platform, Random.Shared.Next());
        runtime.Logged += folder.WriteLog;
        if (!folder.IsWritable)
        {
            Console.Error.WriteLine($"{folder.Location} cannot be written. Choose another folder with --data-dir.");
            Toast.Show("Progress cannot be saved");
        }

        window.Display.SetIcon(Sprite.Load("UI/AppIcon"));
        runtime.Start(SeedwallGame.Project());
        GameLoop.Run(runtime, window, stop.Token);
    }

    private static PosixSignalRegistration StopOn(PosixSignal signal, CancellationTokenSource stop) =>
        PosixSignalRegistration.Create(signal, context =>
        {
            context.Cancel = true;
            stop.Cancel();
        });
}
