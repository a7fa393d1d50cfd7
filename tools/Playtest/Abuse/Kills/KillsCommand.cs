using System.Diagnostics;

namespace QHelper.Playtest;

/// <summary>
/// Kills a process at a random moment of its saving, over and over. Each next start must find the document that was
/// saved last or the one that was being saved: never an older one, a damaged one or none.
/// </summary>
public sealed class KillsCommand : ICommand
{
    private const string SaverOption = "--saver";

    /// <summary>Saving goes on for up to this long before the kill. The first save takes the longest by far.</summary>
    private const int MostMilliseconds = 400;

    private static readonly TimeSpan LongestStart = TimeSpan.FromSeconds(60);

    public string Name => "kills";
    public string Usage => $"[--seed N] [--count K] [{SaverOption} DIR]";

    public string Summary =>
        $"Kills a saving process K times with SIGKILL; each start must find the last document or the one after. "
        + $"With {SaverOption} DIR it is that process.";

    public Verdict Run(Arguments arguments, TextWriter output)
    {
        if (arguments.Text(SaverOption) is { } folder)
        {
            Saver.Run(folder, output);
            return new Verdict(true, "Saved until the end of its time.");
        }

        var count = arguments.Number("--count", 200, least: 1, most: 1_000_000);
        var seed = arguments.Number("--seed", 1);
        var dice = new Random(seed);
        using var machine = new FakeMachine();

        // A fresh folder holds nothing, and the first start begins from the first generation.
        (int Earlier, int Later) expected = (1, 1);
        var saves = 0;
        for (var kill = 1; kill <= count; kill++)
        {
            var (found, said) = StartAndKill(machine.DataFolder, TimeSpan.FromMilliseconds(dice.Next(MostMilliseconds)));
            if (Fault(found, expected) is { } fault)
                return Failure(output, $"Start {kill} {fault}", seed, kill);

            var started = said.Where(line => line.StartsWith(Saver.Saving, StringComparison.Ordinal))
                .Select(line => int.Parse(line[Saver.Saving.Length..])).ToList();
            saves += started.Count;
            var loaded = found.Generation!.Value;
            expected = started.Count == 0 ? (loaded, loaded) : (started[^1] - 1, started[^1]);
        }

        using (Saver.Start(machine, out var generation, out var logged))
        {
            if (Fault((generation, [.. logged.Select(entry => entry.ToString())]), expected) is { } fault)
                return Failure(output, $"The start after the last kill {fault}", seed, count);
        }

        return new Verdict(true, $"Killed {count} processes, which had begun {saves} saves among them. Each start found "
            + "the last document or the one after it.");
    }

    private static string? Fault((int? Generation, List<string> Logged) found, (int Earlier, int Later) expected)
    {
        var wanted = expected.Earlier == expected.Later ? $"{expected.Later}" : $"{expected.Earlier} or {expected.Later}";
        if (found.Generation is not { } generation)
            return $"did not load a document. It said: {string.Join(" | ", found.Logged)}";
        if (found.Logged.Count > 0)
            return $"found generation {generation} after logging: {string.Join(" | ", found.Logged)}";
        return generation == expected.Earlier || generation == expected.Later ? null
            : $"found generation {generation}, not {wanted}.";
    }

    private static Verdict Failure(TextWriter output, string fault, int seed, int count)
    {
        output.WriteLine($"{fault}\nTo try the same moments again: playtest kills --seed {seed} --count {count}");
        return new Verdict(false, "A start after a kill found less than the last document.");
    }

    private static string? ReadLine(Process saver, List<string> logged)
    {
        var line = saver.StandardOutput.ReadLineAsync();
        if (line.Wait(LongestStart))
            return line.Result;

        logged.Add("It did not start within a minute.");
        return null;
    }

    /// <summary>What a saver found when it started, and every whole line that it said before it was killed.</summary>
    private static ((int? Generation, List<string> Logged) Found, List<string> Said) StartAndKill(
        string folder, TimeSpan wait)
    {
        var start = new ProcessStartInfo(Environment.ProcessPath!, ["kills", SaverOption, folder])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        using var saver = Process.Start(start)!;
        var errors = saver.StandardError.ReadToEndAsync();
        var logged = new List<string>();
        int? generation = null;
        while (generation is null && ReadLine(saver, logged) is { } line)
        {
            if (line.StartsWith(Saver.Loaded, StringComparison.Ordinal))
                generation = int.Parse(line[Saver.Loaded.Length..]);
            else
                logged.Add(line);
        }

        if (generation is not null)
            Thread.Sleep(wait);

        // On Unix this is SIGKILL, which the process can neither catch nor outlive.
        saver.Kill();
        var rest = saver.StandardOutput.ReadToEnd();
        saver.WaitForExit();
        if (generation is null)
            logged.Add(errors.Result.Trim());

        // A line that the kill cut short has no end yet, and does not count.
        var said = rest.Split('\n')[..^1].ToList();
        return ((generation, logged), said);
    }
}
