using System.Runtime.InteropServices;
using QHelper.Desktop;

namespace QHelper.Playtest;

/// <summary>A folder of pictures, each of which is known to show what its name says.</summary>
public sealed class Album(OffscreenPicture picture, string folder, TextWriter output)
{
    /// <summary>Any screen has far more colours than this, if only along its smoothed edges.</summary>
    private const int FewestColors = 200;

    public int Count { get; private set; }

    /// <param name="subject">An object that the picture must show.</param>
    /// <exception cref="DriverException">The subject is not there, or the picture is blank.</exception>
    public void Take(GameDriver game, string name, string subject)
    {
        game.Find(subject);
        picture.Draw(game.Draw());
        if (IsBlank(picture.ReadPixels()))
            throw new DriverException($"The picture \"{name}\" is blank.");

        picture.SavePng(Path.Combine(folder, $"{name}.png"));
        output.WriteLine($"{name}.png");
        Count++;
    }

    /// <summary>Presses a button, lets what it brings up settle, and takes the picture.</summary>
    public void TakeAfter(GameRun game, string button, string name, string subject)
    {
        game.ClickWhenReady(button);
        game.Run(0.7f);
        Take(game, name, subject);
    }

    private static bool IsBlank(byte[] pixels)
    {
        HashSet<uint> colors = [];
        foreach (var color in MemoryMarshal.Cast<byte, uint>(pixels))
        {
            if (colors.Add(color) && colors.Count >= FewestColors)
                return false;
        }

        return true;
    }
}
