using System.Diagnostics;
using QHelper.Desktop;
using QHelper.UI;

namespace QHelper.Playtest;

/// <summary>Times from the start of a process, which the benchmark starts afresh for each launch.</summary>
internal static class LaunchBench
{
    private static TimeSpan SinceStart => DateTime.Now - Process.GetCurrentProcess().StartTime;

    /// <summary>A window that draws nothing, up to its first picture.</summary>
    public static Figure BareWindow()
    {
        using var window = Window.Open();
        var pictures = 0;
        var took = TimeSpan.Zero;
        window.Show(() =>
        {
            // The second call comes once the first picture is on the screen.
            if (++pictures == 2)
            {
                took = SinceStart;
                window.Close();
            }

            return new DrawList();
        });
        return new Figure("a bare window's launch to its first picture", Figure.Ms(took.TotalMilliseconds), "", true);
    }

    /// <summary>
    /// The game with its real services on a fresh data folder, clicking the settings button in every picture from the
    /// moment that it can be seen, until the settings open.
    /// </summary>
    public static IEnumerable<Figure> Game()
    {
        var folder = Directory.CreateTempSubdirectory("seedwall-bench-");
        var took = TimeSpan.Zero;
        try
        {
            Session.Play(new Options(folder.FullName), (runtime, window) =>
            {
                if (runtime.Scenes.Find<SettingsPopup>() is not null)
                {
                    took = SinceStart;
                    window.Close();
                }
                else if (runtime.Scenes.Find<SettingsButton>() is { } button
                    && EventSystem.Current?.ClickTargetAt(GameDriver.ScreenPoint(button.Owner)) is { } target
                    && target.Tree().Contains(button.Owner))
                {
                    var point = GameDriver.ScreenPoint(button.Owner);
                    runtime.Input.Enqueue(new InputEvent.PointerChanged(point, PointerButton.Primary, IsDown: true));
                    runtime.Input.Enqueue(new InputEvent.PointerChanged(point, PointerButton.Primary, IsDown: false));
                }
            });
        }
        finally
        {
            folder.Delete(recursive: true);
        }

        return
        [
            new Figure("the game's launch to the first click accepted in the level",
                Figure.Ms(took.TotalMilliseconds), "", took > TimeSpan.Zero),
            Memory.Peak("peak memory of the game in its window"),
        ];
    }
}
