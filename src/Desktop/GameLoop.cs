using System.Diagnostics;

namespace QHelper.Desktop;

/// <summary>Runs a game in a window in real time.</summary>
public static class GameLoop
{
    /// <summary>Returns when the window is closed or the token is cancelled.</summary>
    /// <param name="eachFrame">Called after the frames of each picture, before it is drawn.</param>
    public static void Run(Runtime runtime, Window window, CancellationToken stop, Action? eachFrame = null)
    {
        using var watch = new InputWatch(runtime.Input, window);
        var list = new DrawList();
        var pacer = new FramePacer();
        var clock = Stopwatch.StartNew();
        window.Show(() =>
        {
            if (stop.IsCancellationRequested)
                window.Close();

            var steps = pacer.TakeSteps(clock.Elapsed.TotalSeconds, window.Display.TargetFrameRate);
            if (steps == 0)
            {
                Thread.Sleep(1);
                return null;
            }

            // The opening scene lasts a few slow frames, and catching up on them would leave it unseen.
            var scene = runtime.Scenes.Active;
            if (scene.BuildIndex == 0)
                steps = 1;

            for (var i = 0; i < steps; i++)
                runtime.Step();
            eachFrame?.Invoke();

            // A scene that has just taken over has not had a frame to fill itself yet.
            if (runtime.Scenes.Active != scene)
                return null;

            runtime.Draw(list);
            return list;
        });
    }
}
