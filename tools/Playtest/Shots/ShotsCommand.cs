/*
 * Runs every tour in turn against one window, one offscreen picture and one album, which counts
 * the pictures. A tour that breaks off is reported and counted, and the next one still runs; the
 * verdict holds only when none broke off.
 */
using QHelper.Desktop;

namespace QHelper.Playtest;

/// <summary>Photographs every screen, popup and page with the real renderer. It needs a display.</summary>
public sealed class ShotsCommand : ICommand
{
    private const int LongestSide = 4096;

    public string Name => "shots";
    public string Usage => "DIR [--size WxH]";
    public string Summary => "Saves a picture of every screen, popup and page in DIR.";

    public Verdict Run(Arguments arguments, TextWriter output)
    {
        // Parsed before the window opens, so a bad size is reported without needing a display.
        var size = ParseSize(arguments.Text("--size") ?? "540x960");
        using var window = Window.Open();
        using var picture = new OffscreenPicture(window, size.Width, size.Height);
        var album = new Album(picture, Directory.CreateDirectory(arguments.Text("DIR")!).FullName, output);
        var failures = 0;
        foreach (var tour in LevelTours.All.Concat(MetaTours.All))
        {
            try
            {
                tour(album);
            }
            catch (DriverException failure)
            {
                // Pictures taken before the break stay in the folder and in the count.
                output.WriteLine($"{tour.Method.Name} broke off: {failure.Message}");
                failures++;
            }
        }

        return new Verdict(failures == 0, $"{album.Count} pictures, {failures} tours broke off");
    }

    private static Viewport ParseSize(string text)
    {
        var least = Viewport.Smallest;
        // A side that is no number becomes 0 and falls to the range check: "540x" gives 540 and 0.
        // Text with one side or three fails the pattern.
        var sides = Array.ConvertAll(text.Split('x'), side => int.TryParse(side, out var pixels) ? pixels : 0);
        return sides is [<= LongestSide and var width, <= LongestSide and var height]
            && width >= least.Width && height >= least.Height
                ? new Viewport(width, height)
                : throw new UsageException(
                    $"--size goes from {least.Width}x{least.Height} to {LongestSide}x{LongestSide}, not \"{text}\".");
    }
}
