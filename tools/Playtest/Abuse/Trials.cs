using System.Collections.Concurrent;

namespace QHelper.Playtest;

/// <summary>Runs a trial for each seed, in parallel and each on a machine of its own, and lists the failures.</summary>
public static class Trials
{
    /// <summary>The real time for which a frame may last before it counts as a hang.</summary>
    private static readonly TimeSpan LongestFrame = TimeSpan.FromSeconds(60);

    /// <param name="repeat">The command line that repeats the trial of a seed.</param>
    /// <returns>How many failed.</returns>
    public static int Run(
        IEnumerable<int> seeds,
        string content,
        Action<int, FakeMachine> trial,
        Func<int, string> repeat,
        TextWriter output)
    {
        var failures = Partitioner.Create(seeds, EnumerablePartitionerOptions.NoBuffering).AsParallel()
            .WithMergeOptions(ParallelMergeOptions.NotBuffered)
            .Select(seed => (Seed: seed, Fault: FaultOf(machine => trial(seed, machine), content, LongestFrame)))
            .Where(result => result.Fault is not null);
        var count = 0;
        foreach (var (seed, fault) in failures)
        {
            output.WriteLine($"{fault}\nTo repeat it: playtest {repeat(seed)}\n");
            count++;
        }

        return count;
    }

    /// <summary>What went wrong in a trial, if anything. A thread that hangs is left behind.</summary>
    public static string? FaultOf(Action<FakeMachine> trial, string content, TimeSpan longestFrame)
    {
        using var machine = new FakeMachine { ContentFolder = content };
        var running = Task.Factory.StartNew(() => trial(machine), TaskCreationOptions.LongRunning);

        // The machine's clock moves with every frame.
        for (var seen = machine.Clock.GetUtcNow(); Task.WaitAny([running], longestFrame) < 0;)
        {
            if (seen == machine.Clock.GetUtcNow())
                return $"The game hangs: no frame has ended for {longestFrame.TotalSeconds} s.";
            seen = machine.Clock.GetUtcNow();
        }

        return running.Exception?.InnerException switch
        {
            DriverException failure => failure.Message,
            var crash => crash?.ToString(),
        };
    }
}
