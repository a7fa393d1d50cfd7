/*
 * Plays one rich save into being, then has Trials start a game for each seed on a mutated copy of
 * it. Run passes the same text to all trials, and a Mutant is made from that text and the seed
 * alone, so the report can build it again to list its changes. A trial counts as failed when it
 * throws or when its machine's clock stops moving, which Trials judges. The trials share nothing
 * that changes but the count of presses.
 */
using QHelper.Storage;

namespace QHelper.Playtest;

/// <summary>Takes mutated saves through start-up, a level and every popup. Nothing may be logged, or hang.</summary>
public sealed class SavesCommand : ICommand
{
    public string Name => "saves";
    public string Usage => "[--seed N] [--count K] [--content DIR]";
    public string Summary => "Takes K mutated saves through start-up, a level and every popup.";

    public Verdict Run(Arguments arguments, TextWriter output)
    {
        var content = ContentFolder.Of(arguments);
        var count = arguments.Number("--count", 1000, least: 1, most: 1_000_000);
        // The upper bound on the seed keeps the range within int: with a count of 1000 the last
        // seed is at most int.MaxValue - 1.
        var seeds = Enumerable.Range(arguments.Number("--seed", 1, most: int.MaxValue - count), count);
        var original = Original(content);
        var presses = 0;

        // Trials run on several threads, hence the interlocked sum. A trial that throws adds
        // nothing to it.
        var failures = Trials.Run(
            seeds,
            content,
            (seed, machine) => Interlocked.Add(ref presses, Try(new Mutant(original, seed), machine, seed)),
            seed => $"saves --seed {seed} --count 1\n{string.Join('\n', new Mutant(original, seed).Changes)}",
            output);
        return new Verdict(failures == 0, $"Pressed {presses} buttons in popups. Failed saves: {failures} of {count}.");
    }

    private static string PathOfSave(FakeMachine machine) =>
        Path.Combine(machine.DataFolder, JsonStorage.FILENAME_DATA);

    /// <summary>A save with something in every list, and with rewards left to claim.</summary>
    private static string Original(string content)
    {
        using var machine = new FakeMachine { ContentFolder = content };
        // The inner block disposes the game before the file is read, while the machine that owns
        // the data folder is still alive.
        using (var game = new GameRun(GameRun.AtLevel(5), machine: machine))
        {
            game.WaitForLevel();
            game.WaitForStore();
            var data = game.Saved;
            data.currency.Set(CurrencyType.Money, 2000);
            data.currency.Set(CurrencyType.BattlePassKey, 30);
            data.currency.Set(CurrencyType.SkipIts, 3);
            data.currency.SetUnlimited(CurrencyType.Undefined, true);
            data.dailyMissions.concurrent.missions.ForEach(mission => mission.progress = mission.goal);
            data.upgrade.GetUpgradeSave(UpgradeType.Income);
            data.bundle.GetBundleSave(BundleType.StarterPack).startTime = Time.LocalNow;
            data.battlePass.rewardTimes.Add(new BattlePassRewardTime
            {
                StartTime = Time.LocalNow,
                EndTime = Time.LocalNow.AddMinutes(1),
                Item = { reward = new RewardData { type = RewardType.DoubleIncome } },
            });
        }

        return File.ReadAllText(PathOfSave(machine));
    }

    private static int Try(Mutant mutant, FakeMachine machine, int seed)
    {
        // The mutant must be on the disk before the game is made, since start-up is what loads it.
        File.WriteAllText(PathOfSave(machine), mutant.Text);
        using var game = new GameRun(machine: machine, seed: seed);
        game.WaitForLevel();
        var tour = new PopupTour(game);
        tour.Walk();
        Rescue.EndLevel(game);
        // The second walk presses the buttons afresh but goes on with the same count, so the
        // result covers both.
        tour.Walk();
        return tour.Presses;
    }
}
