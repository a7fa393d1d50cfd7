/*
 * Follows the game from the splash through playing, failing and finishing to a retry or the next
 * level. Tests drive it as a player would, by clicks, or call the managers directly, and then look
 * at the game state, the visible panels, the running sounds and the saved progress. Many steps are
 * requested twice on purpose, because a double tap or a late second call must not pay, restart or
 * advance twice. Short runs before a click give a panel time to appear.
 */
using QHelper.Core;
using QHelper.Gameplay;
using QHelper.Services;
using QHelper.Startup;
using QHelper.Storage;

namespace QHelper.Tests;

public class LevelFlowTests
{
    private static readonly string[] Panels = ["Main Menu", "Game Panel", "Fail Panel", "Finish Panel"];

    [Fact]
    public void The_splash_gives_way_to_a_level_that_starts_by_itself()
    {
        using var game = TestGame.AtSplash();
        game.Step(2);
        Assert.Contains(game.Find("Splash/Progress").Tree(), part => part.Get<Image>()?.FillAmount == 0.5f);

        game.RunUntil(() => !game.IsShown("Splash"));
        Assert.Equal(GameState.StandBy, game.State);

        // Nobody taps here: the level leaves StandBy by itself a tenth of a second after the
        // splash.
        Assert.Equal(0.1f, game.RunUntil(() => game.State == GameState.Playing), 0.001f);
        Assert.Equal("LEVEL 1", game.Text("Level Number"));
        Assert.Equal(["Game Panel"], Panels.Where(game.IsShown));
        Assert.Equal(["Music", "Ambiance"], Loops(game));
    }

    /// <summary>
    /// Only the primary button starts the level at once. After the secondary one it starts by
    /// itself within the second that follows, so both cases end with the same 77 coins.
    /// </summary>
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
        // Subscribed after the level is running, so the list holds only what follows from the
        // failure.
        game.Resolve<SignalBus>().Subscribe<GameStateSignal>(signal => states.Add(signal.state));
        manager.FailLevel();
        game.Run(0.5f);

        game.Click("Retry");
        // The click has already restarted the level. If this call counted as well, a second
        // StandBy would appear in the list.
        manager.RestartLevel();
        game.Run(0.5f);

        Assert.Equal([GameState.Fail, GameState.StandBy, GameState.Playing], states);
        Assert.NotSame(failed, Assert.Single(game.FindAll<LevelPrefab>()));
        Assert.Equal("LEVEL 2", game.Text("Level Number"));
    }

    [Fact]
    public void Next_moves_on_by_one_level_and_is_remembered()
    {
        // Shared by both games, so that what the first one saved is there for the second. The
        // inner using block closes the first before the other starts.
        using var machine = new FakeMachine();
        using (var game = TestGame.Start(machine: machine))
        {
            game.Resolve<GameManager>().FinishLevel();
            game.Run(0.6f);
            game.Click("Next");
            // Must not add a second step to the one the click made. The saved index counts from 0,
            // so 1 belongs to "LEVEL 2".
            game.Resolve<GameManager>().ProceedToNextLevel();
        }

        using var restarted = TestGame.Start(machine: machine);
        Assert.Equal(("LEVEL 2", 1), (restarted.Text("Level Number"), restarted.Saved.level.currentLevelIndex));
    }

    [Fact]
    public void Next_waits_for_its_interstitial_and_moves_on_once_even_when_that_fails()
    {
        using var game = new GameDriver();
        var agent = new FakeAdAgent { HeldInterstitials = [] };
        // Turned off so that the only interstitial held is the one that Next asks for, not one
        // shown on completion.
        game.Runtime.Content.Load<SDKSettings>("Settings/Sdk").interstitialShowOnLevelComplete = false;
        game.Start(agent.In(SeedwallGame.Project()));
        var levels = game.Resolve<LevelManager>();
        levels.EndlessLevelIndex = 8;
        game.RunUntil(() => game.IsShown("Game Panel"));
        game.Resolve<GameManager>().FinishLevel();
        game.Run(0.6f);

        game.Click("Next");
        game.Click("Next");
        Assert.Equal(8, levels.EndlessLevelIndex);
        // Expects exactly one held callback in spite of two clicks, and calls it with false for a
        // failed ad. Only then does the index go from 8 to 9.
        Assert.Single(agent.HeldInterstitials)(false);

        Assert.Equal((GameState.StandBy, 9), (game.Resolve<GameManager>().State, levels.EndlessLevelIndex));
    }

    [Theory]
    [InlineData(GameState.Playing, null)]
    [InlineData(GameState.Fail, "LevelFail")]
    [InlineData(GameState.Finish, "LevelComplete")]
    public void The_sprinklers_are_heard_until_the_wave_or_the_level_ends(GameState after, string? jingle)
    {
        using var game = TestGame.Start(TestGame.AtLevel(2));
        game.Resolve<SignalBus>().Fire(new WaveStateSignal(WaveState.Start));
        Assert.Equal(["Music", "Ambiance", "Watering", "SprinkleMove"], Loops(game));

        if (after == GameState.Fail)
            game.Resolve<GameManager>().FailLevel();
        else if (after == GameState.Finish)
            game.Resolve<GameManager>().FinishLevel();
        else
            game.Resolve<WaveManager>().ProceedToNextWave();

        Assert.Equal(["Music", "Ambiance"], Loops(game));
        // Anything that does not loop counts as a jingle here. SingleOrDefault gives null when a
        // wave merely ends, and throws if two such sounds were played.
        Assert.Equal(jingle, game.Machine.Voices.SingleOrDefault(voice => !voice.Loop)?.Clip.Name);
    }

    [Fact]
    public void Two_states_in_one_frame_leave_the_panel_of_the_second()
    {
        using var game = TestGame.Start(TestGame.AtLevel(2));

        // No frame runs between the two calls, so the finish panel is already out of date before
        // it could open.
        game.Resolve<GameManager>().FinishLevel();
        game.Resolve<GameManager>().FailLevel();
        game.Run(0.5f);

        Assert.Equal(["Fail Panel"], Panels.Where(game.IsShown));
        Assert.True(game.CanClick("Retry"));
    }

    /// <summary>
    /// Names of the loops still playing, in the order of the machine's voices; the callers compare
    /// that order too.
    /// </summary>
    private static IEnumerable<string> Loops(TestGame game) =>
        game.Machine.Voices.Where(voice => voice is { Loop: true, IsStopped: false }).Select(voice => voice.Clip.Name);
}
