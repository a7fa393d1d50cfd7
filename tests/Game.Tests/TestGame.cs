using QHelper.Core;
using QHelper.Gameplay;
using QHelper.Playtest;
using QHelper.Storage;

namespace QHelper.Tests;

/// <summary>The real game, with the shortcuts that only a test may take.</summary>
public sealed partial class TestGame : GameRun
{
    private TestGame(Action<Data>? save, Action<ContentLibrary>? content, FakeMachine? machine, int seed)
        : base(save, content, machine, seed)
    {
    }

    /// <summary>Starts the game and runs it until its first level is being played.</summary>
    public static TestGame Start(
        Action<Data>? save = null, Action<ContentLibrary>? content = null, FakeMachine? machine = null, int seed = 1)
    {
        var game = AtSplash(save, content, machine, seed);
        game.WaitForLevel();
        return game;
    }

    /// <summary>Starts the game and stops before its first frame.</summary>
    public static TestGame AtSplash(
        Action<Data>? save = null, Action<ContentLibrary>? content = null, FakeMachine? machine = null, int seed = 1) =>
        new(save, content, machine, seed);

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
