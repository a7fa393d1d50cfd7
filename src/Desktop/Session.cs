using System.Runtime.InteropServices;
using QHelper.Startup;

namespace QHelper.Desktop;

/// <summary>Puts the game and the desktop's services together, and plays until it is told to stop.</summary>
public static class Session
{
    /// <param name="eachFrame">Looks at the game after the frames of each picture, as a benchmark does.</param>
    /// <exception cref="FatalException">The game cannot start here, for a reason that its message tells.</exception>
    public static void Play(Options options, Action<Runtime, Window>? eachFrame = null)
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
        GameLoop.Run(runtime, window, stop.Token, eachFrame is null ? null : () => eachFrame(runtime, window));
    }

    private static PosixSignalRegistration StopOn(PosixSignal signal, CancellationTokenSource stop) =>
        PosixSignalRegistration.Create(signal, context =>
        {
            context.Cancel = true;
            stop.Cancel();
        });
}
