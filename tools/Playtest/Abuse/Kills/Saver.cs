using QHelper.Storage;

namespace QHelper.Playtest;

/// <summary>
/// A start of the game's storage and nothing else, which saves one generation of the document after another. Each
/// generation is numbered, and its size changes with its number, so that a torn file cannot pass for a whole one.
/// </summary>
internal static class Saver
{
    /// <summary>Long enough for any kill to come, short enough that a saver left behind soon ends by itself.</summary>
    private static readonly TimeSpan Lifetime = TimeSpan.FromSeconds(30);

    public const string Loaded = "loaded ";
    public const string Saving = "saving ";

    /// <summary>Starts on a data folder, and tells what it found there: the generation and anything logged.</summary>
    public static GameDriver Start(FakeMachine machine, out int generation, out List<LogEntry> logged)
    {
        var run = GameDriver.Empty(binder => binder.Bind<JsonStorage>().As<IStorage>().Eager(), machine);
        generation = run.Resolve<IStorage>().Data.level.endlessLevelIndex;
        logged = [.. run.Messages.Where(entry => entry.Type != LogType.Info)];
        return run;
    }

    /// <summary>Says each generation before it saves it, so that what it said last is the one that a kill cut.</summary>
    public static void Run(string folder, TextWriter output)
    {
        var machine = new FakeMachine(folder);
        var run = Start(machine, out var generation, out var logged);
        foreach (var entry in logged)
            output.WriteLine(entry.ToString().ReplaceLineEndings(" "));
        output.WriteLine($"{Loaded}{generation}");
        output.Flush();

        var storage = run.Resolve<IStorage>();
        for (var clock = System.Diagnostics.Stopwatch.StartNew(); clock.Elapsed < Lifetime;)
        {
            generation++;
            output.WriteLine($"{Saving}{generation}");
            output.Flush();
            Fill(storage.Data, generation);
            storage.Save();

            // The backup follows a few seconds behind, on a thread of its own, and it is killed too.
            machine.Clock.Advance(TimeSpan.FromSeconds(1));
        }
    }

    private static void Fill(Data data, int generation)
    {
        data.level.endlessLevelIndex = generation;
        var times = data.battlePass.rewardTimes;
        times.Clear();
        for (var i = 0; i < generation % 40; i++)
            times.Add(new BattlePassRewardTime { StartTime = new DateTime(2030, 1, 7), EndTime = new DateTime(2030, 2, 7) });
    }
}
