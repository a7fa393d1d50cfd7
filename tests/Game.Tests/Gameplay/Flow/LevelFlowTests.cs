using QHelper.Core;
using QHelper.Gameplay;
using QHelper.Services;
using QHelper.Storage;

namespace QHelper.Tests;

public class LevelFlowTests
{
    private static readonly string[] Panels = ["Main Menu", "Game Panel", "Fail Panel", "Finish Panel"];

    [Fact]
    public void The_splash_gives_way_to_a_level_that_starts_by_itself()
    {
        using var game = TestGame.AtSplash();
        Assert.True(game.IsShown("Splash/Progress"));

        game.RunUntil(() => !game.IsShown("Splash"));
        Assert.Equal(GameState.StandBy, game.State);

        Assert.Equal(0.1f, game.RunUntil(() => game.State == GameState.Playing), 0.001f);
        Assert.Equal("LEVEL 1", game.Text("Level Number"));
        Assert.Equal(["Game Panel"], Panels.Where(game.IsShown));
        Assert.Equal(["Music", "Ambiance"], Loops(game));
    }

    [Theory]
    [InlineData(PointerButton.Primary, GameState.Playing)]
    [InlineData(PointerButton.Secondary, GameState.StandBy)]
    public void A_tap_on_the_main_menu_starts_early_and_the_starting_money_is_paid_once(
        PointerButton button, GameState after)
    {
        using var game = TestGame.AtSplash(content: content => content.Named<LevelData>("Level01").initialCoin = 77);
        game.RunUntil(() => game.IsShown("Main Menu"));
        game.Step();

        game.Click(new Vector2(540, 1200), button);
        Assert.Equal(after, game.State);

        game.Run(1);
        Assert.Equal(77, game.Resolve<CurrencyManager>().GetLevelEarn(CurrencyType.Money));
    }

    [Fact]
    public void Retry_builds_the_same_level_anew_once()
    {
        using var game = TestGame.Start(TestGame.AtLevel(2));
        var (manager, failed) = (game.Resolve<GameManager>(), game.Find<LevelPrefab>());
        List<GameState> states = [];
        game.Resolve<SignalBus>().Subscribe<GameStateSignal>(signal => states.Add(signal.state));
        manager.FailLevel();
        game.Run(0.5f);

        game.Click("Retry");
        manager.RestartLevel();
        game.Run(0.5f);

        Assert.Equal([GameState.Fail, GameState.StandBy, GameState.Playing], states);
        Assert.NotSame(failed, Assert.Single(game.FindAll<LevelPrefab>()));
        Assert.Equal("LEVEL 2", game.Text("Level Number"));
    }

    [Fact]
    public void Next_moves_on_by_one_level_and_is_remembered()
    {
        using var machine = new FakeMachine();
        using (var game = TestGame.Start(machine: machine))
        {
            game.Resolve<GameManager>().FinishLevel();
            game.Run(0.6f);
            game.Click("Next");
            game.Resolve<GameManager>().ProceedToNextLevel();
        }

        using var restarted = TestGame.Start(machine: machine);
        Assert.Equal(("LEVEL 2", 1), (restarted.Text("Level Number"), restarted.Saved.level.currentLevelIndex));
    }

    [Fact]
    public void Two_states_in_one_frame_leave_the_panel_of_the_second()
    {
        using var game = TestGame.Start(TestGame.AtLevel(2));

        game.Resolve<GameManager>().FinishLevel();
        game.Resolve<GameManager>().FailLevel();
        game.Run(0.5f);

        Assert.Equal(["Fail Panel"], Panels.Where(game.IsShown));
        Assert.True(game.CanClick("Retry"));
    }

    [Fact]
    public void The_camera_is_up_the_field_in_every_wave_and_back_between_them()
    {
        using var game = TestGame.Start(TestGame.AtLevel(2));

        foreach (var state in new[] { WaveState.Start, WaveState.TransitionFinished, WaveState.Start })
        {
            game.Resolve<SignalBus>().Fire(new WaveStateSignal(state));
            game.Run(1);
            Assert.Equal(state == WaveState.Start ? Stage.WaveCameraY : 0, Camera.Main!.Owner.Position.Y, 0.001f);
        }
    }
}
