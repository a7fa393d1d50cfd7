/*
 * Runs in two roles, told apart by the part option. Without it, Run starts this same program once
 * for each entry of Parts, reads the figures back from its standard output, adds ratios between
 * parts and judges the whole. With it, Run measures that one part and prints its figures as lines
 * that Figure.FromLine can read.
 */
using System.Diagnostics;

namespace QHelper.Playtest;

/// <summary>
/// Measures speed and memory beside their targets. Each part runs in a process of its own, so that none inherits
/// another's warm caches or heap. Ratios are against bare baselines measured in the same run. It needs a display.
/// </summary>
public sealed class BenchCommand : ICommand
{
    private const string Part = "--part";
    private const int SoakLevels = 100;

    /// <summary>
    /// Each key is both the name taken on the command line and the one by which Ratios looks up the
    /// results, so a renamed part must be renamed there too.
    /// </summary>
    private static readonly Dictionary<string, Func<string?, IEnumerable<Figure>>> Parts = new()
    {
        ["physics"] = _ => [Baseline("a bare physics step of 400 jammed bodies", PhysicsBaseline.StepMilliseconds())],
        ["crowd-100"] = content => [Baseline("a frame with 100 fighters", CrowdBench.FrameMilliseconds(50, content))],
        ["crowd-400"] = content => [Baseline("a frame with 400 fighters", CrowdBench.FrameMilliseconds(200, content))],
        ["allocation"] = content =>
        [
            Bytes("an idle frame of a build phase", AllocationBench.IdleBuildFrameBytes(content), most: 0),
            Bytes("a frame of a level, on average", AllocationBench.LevelFrameBytes(7, content), most: 2048),
        ],
        ["draw"] = DrawBench.Run,
        ["launch-window"] = _ => [LaunchBench.BareWindow()],
        ["launch-game"] = _ => LaunchBench.Game(),
        ["soak"] = content => SoakBench.Run(SoakLevels, content),
    };

    public string Name => "bench";
    public string Usage => $"[{Part} NAME] [--content DIR]";
    public string Summary => "Measures speed and memory in a Release build, and fails on a missed target.";

    public Verdict Run(Arguments arguments, TextWriter output)
    {
        var content = arguments.Text("--content");
        if (arguments.Text(Part) is { } name)
        {
            var part = Parts.GetValueOrDefault(name)
                ?? throw new UsageException($"{Part} is one of {string.Join(", ", Parts.Keys)}, not \"{name}\".");
            foreach (var figure in part(content))
                output.WriteLine(figure.ToLine());
            // The verdict is true even if a figure misses its target: the parent judges that from
            // the lines, and takes a non-zero exit code to mean that the part broke off.
            return new Verdict(true, $"{name} measured");
        }

        // The parts run one after the other, since RunApart waits for its process to end; side by
        // side they would slow each other's timings.
        var figures = Parts.Keys.ToDictionary(key => key, key => RunApart(key, content, output));
        List<Figure> all = [.. figures.Values.SelectMany(list => list), .. Ratios(figures)];
        foreach (var figure in all)
            output.WriteLine(figure);

        var missed = all.Count(figure => !figure.Holds);
        return new Verdict(missed == 0, $"{all.Count - missed} of {all.Count} figures meet their targets");
    }

    private static IEnumerable<Figure> Ratios(Dictionary<string, List<Figure>> figures)
    {
        // Takes the number back out of the printed figure, so "12.50 ms" gives 12.5. The unit must
        // stay behind a space, and the ratios rest on values rounded to two decimals.
        double Of(string part, int index = 0) => figures[part] is { Count: > 0 } list
            ? double.Parse(list[index].Measured.Split(' ')[0], System.Globalization.CultureInfo.InvariantCulture)
            : double.NaN;

        var crowd = Of("crowd-400");
        yield return Ratio("a frame with 200 heroes fighting 200 enemies, against the bare physics step",
            crowd / Of("physics"), 4);
        yield return Ratio("growth from 100 to 400 fighters", crowd / Of("crowd-100"), 6);
        yield return Ratio("launch to the first click in the level, against a bare window's launch",
            Of("launch-game") / Of("launch-window"), 6);
    }

    /// <summary>
    /// A baseline has no target and always holds; it is there to be read and to be divided by or
    /// into.
    /// </summary>
    private static Figure Baseline(string what, double milliseconds) => new(what, Figure.Ms(milliseconds), "", true);

    /// <summary>
    /// A ratio that is NaN counts as missed, because the comparison is then false.
    /// </summary>
    private static Figure Ratio(string what, double ratio, double most) =>
        new(what, Figure.Times(ratio), $"at most {Figure.Times(most)}", ratio <= most);

    /// <summary>
    /// A limit of zero is met only by exactly zero, and any other limit must be undercut. The test
    /// uses the unrounded value: 240 bytes over 600 frames are 0.4 a frame, which prints as "0
    /// bytes" and still misses.
    /// </summary>
    private static Figure Bytes(string what, double bytes, double most) =>
        new($"allocation of {what}", $"{bytes:0} bytes", most == 0 ? "none" : $"under {most:0} bytes",
            most == 0 ? bytes == 0 : bytes < most);

    /// <summary>Runs one part in a fresh process of this tool, and reads back its figures.</summary>
    private static List<Figure> RunApart(string part, string? content, TextWriter output)
    {
        var start = new ProcessStartInfo(Environment.ProcessPath!) { RedirectStandardOutput = true };
        foreach (var word in (string[])["bench", Part, part])
            start.ArgumentList.Add(word);
        if (content is not null)
        {
            start.ArgumentList.Add("--content");
            start.ArgumentList.Add(content);
        }
        using var process = Process.Start(start)!;
        // Reading to the end comes before the wait; the other way round, a child that fills the
        // pipe would block and never exit.
        var lines = process.StandardOutput.ReadToEnd().Split('\n');
        process.WaitForExit();

        // FromLine gives null for a line that is no figure, and OfType drops those, so a part may
        // print other text as well.
        List<Figure> figures = [.. lines.Select(Figure.FromLine).OfType<Figure>()];
        // A broken part yields one missed figure in place of its measurements, and the parts after
        // it still run.
        if (process.ExitCode != 0 || figures.Count == 0)
        {
            output.WriteLine($"The part \"{part}\" broke off with exit code {process.ExitCode}.");
            return [new Figure(part, "broke off", "measured", false)];
        }

        return figures;
    }
}
