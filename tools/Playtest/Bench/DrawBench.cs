/*
 * Finds the wave with the most enemies, plays its level and times game step and drawing together
 * for each frame of that wave. Run first draws some frames untimed, then times a shower of coins
 * while the level is still in its build phase, and only then hooks the measuring onto Stepped and
 * lets the player act. The four figures cover the slow end of the wave's frames, draw calls, the
 * coins and the process's peak memory.
 */
using System.Diagnostics;
using QHelper.Core;
using QHelper.Desktop;
using QHelper.Gameplay;

namespace QHelper.Playtest;

/// <summary>Frames played and drawn with the real renderer, as the smallest window shows them.</summary>
internal static class DrawBench
{
    /// <summary>
    /// In milliseconds, about 16.67: one frame at 60 a second.
    /// </summary>
    public const double FrameBudget = 1000.0 / 60;
    private const int Width = 540;
    private const int Height = 960;
    private const int Coins = 200;

    /// <summary>The level and wave, counted from 0, with the most enemies; of equals the latest.</summary>
    public static (int Level, int Wave, int Enemies) BusiestWave(ContentLibrary content)
    {
        var levels = content.Load<LevelSettings>("Levels").levels;
        // Tuples compare from left to right: of two waves with 30 enemies, one at level 4 and one
        // at level 6, the latter wins whatever their wave numbers.
        return levels.SelectMany((level, l) => level.wavesData.Select((wave, w) => (l, w, wave.EnemyCount)))
            .MaxBy(wave => (wave.EnemyCount, wave.l, wave.w));
    }

    public static IEnumerable<Figure> Run(string? contentFolder)
    {
        using var window = Window.Open();
        using var picture = new OffscreenPicture(window, Width, Height);
        var content = new ContentLibrary(contentFolder ?? Path.Combine(AppContext.BaseDirectory, "content"));
        var (level, wave, enemies) = BusiestWave(content);

        // BusiestWave counts levels from 0, AtLevel from 1.
        using var game = new GameRun(GameRun.AtLevel(level + 1), machine: CrowdBench.Machine(contentFolder));
        game.WaitForLevel();
        game.WaitForStore();

        // The first pictures rasterise the art for the window's size, which a player sees once at the start.
        for (var frame = 0; frame < 60; frame++)
        {
            game.Step();
            picture.Draw(game.Draw());
        }

        // This must come before the handler below is attached, which would otherwise draw each of
        // its frames a second time.
        var coins = CoinRain(game, picture);

        var waves = game.Resolve<WaveManager>();
        var field = game.Resolve<FieldController>();
        bool InWave() => game.State == GameState.Playing && waves.CurrentWaveIndex == wave && !game.IsBuilding;
        List<double> frames = [];
        var mostCalls = 0;
        game.Stepped += () =>
        {
            // Frames before the first enemy appears are left out, as they would dilute the
            // percentile. Once one frame is counted, those without enemies count too, until the
            // wave ends.
            if (!InWave() || field.GetEnemyCount() == 0 && frames.Count == 0)
                return;

            var started = Stopwatch.GetTimestamp();
            picture.Draw(game.Draw());
            frames.Add(game.Cost.LastFrame.TotalMilliseconds + Stopwatch.GetElapsedTime(started).TotalMilliseconds);
            mostCalls = Math.Max(mostCalls, window.Renderer.DrawCalls);
        };

        var player = new SensiblePlayer(game);
        // Act moves the game on, and the handler fills the list meanwhile. The loop ends once the
        // measured wave is over, or at the level's finish if no frame was ever counted.
        while (!(frames.Count > 0 && !InWave()) && game.State != GameState.Finish)
            player.Act();

        frames.Sort();
        // Of 600 sorted frames this takes index 594, so five may be slower. Without frames the
        // value is NaN, which fails the comparison with the budget.
        var slow = frames.Count == 0 ? double.NaN : frames[(int)(frames.Count * 0.99)];
        var where = $"level {level + 1}, wave {wave + 1}, {enemies} enemies, {frames.Count} frames";
        return
        [
            new Figure($"99th percentile of a frame of the busiest wave ({where})", Figure.Ms(slow),
                $"at most {Figure.Ms(FrameBudget)}", slow <= FrameBudget),
            new Figure("draw calls of a frame of the busiest wave", $"{mostCalls}", "at most 30", mostCalls <= 30),
            coins,
            Memory.Peak("peak memory of the game drawn in a window"),
        ];
    }

    /// <summary>
    /// Pays 200 coins over a second in a build phase, as ten enemies that fall one after the other would, and times
    /// every frame while the coins fly and each is saved.
    /// </summary>
    private static Figure CoinRain(GameRun game, OffscreenPicture picture)
    {
        const int Payments = 10;
        var credits = game.Find<CoinTransitionController>();
        List<double> arrivals = [];
        var clock = 0d;
        // Arrivals are stamped in game time, which advances by one frame length per turn of the
        // loop, so a slow computer does not stretch the span.
        credits.CoinCredited += () => arrivals.Add(clock);

        var slowest = 0d;
        var framesApart = (int)(1 / Runtime.FrameLength / Payments);
        // The frame limit ends the loop even if some coins never arrive; the figure then misses,
        // since it asks for all of them.
        for (var frame = 0; frame < 240 && arrivals.Count < Coins; frame++, clock += Runtime.FrameLength)
        {
            // Pays 20 coins at frame 0 and at each further multiple of the interval, ten times in
            // all.
            if (frame % framesApart == 0 && frame / framesApart < Payments)
                credits.CoinEffectPlayEmit(new Vector3(0, Stage.WallY + 4, 0), Coins / Payments);
            game.Step();
            var started = Stopwatch.GetTimestamp();
            picture.Draw(game.Draw());
            slowest = Math.Max(
                slowest, game.Cost.LastFrame.TotalMilliseconds + Stopwatch.GetElapsedTime(started).TotalMilliseconds);
        }

        var span = arrivals.Count > 0 ? arrivals[^1] - arrivals[0] : double.NaN;
        return new Figure(
            $"slowest frame while {arrivals.Count} coins arrive within {span:0.00} s, each saved",
            Figure.Ms(slowest), $"at most {Figure.Ms(FrameBudget)}",
            slowest <= FrameBudget && arrivals.Count == Coins && span <= 1);
    }
}
