using QHelper.Core;
using QHelper.Gameplay;
using QHelper.Startup;
using QHelper.Storage;

namespace QHelper.Tests;

/// <summary>The real game, from its splash screen on, under a manual clock and pointer.</summary>
public sealed partial class TestGame : GameDriver
{
    private TestGame(FakeMachine? machine, int seed) : base(machine, seed)
    {
    }

    public GameState State => Resolve<GameManager>().State;
    public Data Saved => Resolve<IStorage>().Data;

    /// <summary>Starts the game and runs it until its first level is being played.</summary>
    /// <param name="save">Changes the saved progress before the game reads it.</param>
    /// <param name="content">Changes the designer's data before the game reads it.</param>
    /// <param name="machine">The machine of an earlier run, for a restart.</param>
    public static TestGame Start(
        Action<Data>? save = null, Action<ContentLibrary>? content = null, FakeMachine? machine = null, int seed = 1)
    {
        var game = AtSplash(save, content, machine, seed);
        game.Prepare(() => game.RunUntil(() => game.IsShown("Game Panel") && !game.IsShown("Main Menu")));
        return game;
    }

    /// <summary>Starts the game and stops before its first frame.</summary>
    public static TestGame AtSplash(
        Action<Data>? save = null, Action<ContentLibrary>? content = null, FakeMachine? machine = null, int seed = 1)
    {
        var game = new TestGame(machine, seed);
        game.Prepare(() =>
        {
            content?.Invoke(game.Runtime.Content);
            if (save is null)
                return;

            using var storage = new JsonStorage();
            save(storage.Data);
        });
        game.Start(SeedwallGame.Project());
        return game;
    }

    /// <summary>A save of a player who has come to a level number, counted from 1, and is past the tutorial.</summary>
    public static Action<Data> AtLevel(int number) => data =>
        (data.level.endlessLevelIndex, data.level.currentLevelIndex) = (number, number - 1);

    /// <summary>Ends the level as won without playing it, presses Next and waits for the next level to start.</summary>
    public void SkipLevel()
    {
        Resolve<GameManager>().FinishLevel();
        Run(0.6f);
        Click("Next");
        RunUntil(() => State == GameState.Playing);
        Step(2);
    }
}
