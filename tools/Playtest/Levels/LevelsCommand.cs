/*
 * Plays the chosen levels one after another, and the games within a level in parallel. Run prints
 * each row as soon as its level is done, and passes all trials to Bar at the end. Try pairs every
 * player with every seed, and Play gives each game its own machine and run, so that games share
 * only the content folder's path.
 */
using System.Collections.Concurrent;
using System.Runtime.ExceptionServices;
using QHelper.Gameplay;

namespace QHelper.Playtest;

/// <summary>Plays the levels with the three players, in parallel, and holds them to the <see cref="Bar"/>.</summary>
public sealed class LevelsCommand : ICommand
{
    public string Name => "levels";
    public string Usage => "[--seed N] [--seeds K] [--only 3,11-15] [--content DIR]";
    public string Summary => "Plays each level with three players on K seeds from N, and holds the results to the bar.";

    public Verdict Run(Arguments arguments, TextWriter output)
    {
        var content = ContentFolder.Of(arguments);
        var catalogue = new ContentLibrary(content).Load<LevelSettings>("Levels").levels;
        var count = arguments.Number("--seeds", 5, least: 1, most: 1000);
        // The upper limit keeps the last seed within an int. Seed 3 with 4 seeds plays 3, 4, 5 and
        // 6.
        var seeds = Enumerable.Range(arguments.Number("--seed", 1, most: int.MaxValue - count), count);
        var numbers = arguments.Numbers("--only", 1, catalogue.Count);

        output.WriteLine(LevelTable.Heading);
        List<LevelTrial> trials = [];
        foreach (var number in numbers)
        {
            trials.Add(Try(content, number, seeds));
            output.WriteLine(LevelTable.Row(trials[^1], catalogue[number - 1].levelName));
            // The wave lines appear only when levels were picked by hand.
            if (arguments.Text("--only") is not null)
                output.WriteLine(LevelTable.Waves(trials[^1].Sensible));
        }

        List<string> shortfalls = [.. Bar.Shortfalls(trials)];
        shortfalls.ForEach(output.WriteLine);
        return new Verdict(shortfalls.Count == 0, LevelTable.Summary(trials, shortfalls.Count));
    }

    private static LevelTrial Try(string content, int number, IEnumerable<int> seeds)
    {
        // The tutorial does not let the other two play in their way.
        Func<GameRun, Player>[] players = number == 1
            ? [game => new SensiblePlayer(game)]
            : [game => new SensiblePlayer(game), game => new IdlePlayer(game), game => new NonMergingPlayer(game)];
        // Three players on 5 seeds make 15 games, all seeds of the first player before those of
        // the next.
        var games = players.Index().SelectMany(_ => seeds, (player, seed) => (player, seed)).ToList();
        try
        {
            // Without buffering, a worker takes one game at a time and does not hold back others
            // behind a long one. The order is kept so that results stay in seed order, on which
            // the board shown by LevelTable.Waves depends.
            var results = Partitioner.Create(games, EnumerablePartitionerOptions.NoBuffering).AsParallel().AsOrdered()
                .Select(game => (game.player.Index, Result: Play(content, number, game.seed, game.player.Item)))
                .ToList()
                .ToLookup(game => game.Index, game => game.Result);
            // A lookup gives an empty sequence for an unknown key, so level 1 gets empty lists for
            // the two players left out.
            return new LevelTrial(number, [.. results[0]], [.. results[1]], [.. results[2]]);
        }
        catch (AggregateException failures)
        {
            // Throws the first game's own exception with its stack trace, in place of the wrapper
            // that the parallel query puts around it.
            ExceptionDispatchInfo.Throw(failures.InnerExceptions[0]);
            throw;
        }
    }

    private static LevelResult Play(string content, int number, int seed, Func<GameRun, Player> player)
    {
        try
        {
            using var machine = new FakeMachine { ContentFolder = content };
            using var game = new GameRun(GameRun.AtLevel(number), machine: machine, seed: seed);
            game.WaitForLevel();
            return player(game).PlayLevel();
        }
        catch (DriverException failure)
        {
            // Names the level and seed, so that the one game can be played again with "--only",
            // "--seed" and "--seeds 1".
            throw new DriverException($"Level {number}, seed {seed}: {failure.Message}");
        }
    }
}
