#if DEBUG
using QHelper.Core;
using QHelper.DevTools;
using QHelper.Gameplay;

namespace QHelper.Tests;

/// <summary>No tool, whenever it is used, may break the game or leave the player with nothing to do.</summary>
public class AnyMomentTests
{
    private static readonly Dictionary<string, Func<TestGame>> Moments = new()
    {
        ["before the level starts"] = () => AtStore(game =>
        {
            game.Resolve<GameManager>().FailLevel();
            game.Run(1);
            game.Click("Retry");
        }),
        ["in mid-roll"] = () => AtStore(game => game.Click("Reroll")),
        ["in a drag from the store"] = () => AtStore(game => game.Carry(game.StoreSlot(0), game.Cell(0))),
        ["in a drag on the board"] = () => AtStore(game => game.Carry(game.Cell(3), game.Cell(0))),
        ["in mid-lesson"] = () => Then(TestGame.Start(), game =>
        {
            game.WaitForStore();
            game.FollowHand(drags: 1);
        }),
        ["in mid-wave"] = () => InWave(game => Field(game).GetHeroCount() > 0 && Field(game).GetEnemyCount() > 0),
        ["as the wall is struck"] = () => InWave(game => Field(game).Wall!.HealthTarget.HealthRatio < 1, "-"),
        ["as the wall falls"] = () => InWave(game => game.Resolve<HealthLabel>().CurrentHealth == 0, "-", lives: 1),
        ["during the hand-over"] = () => InWave(game => game.Resolve<WaveManager>().CurrentWaveIndex == 1),
        ["on the win panel"] = () => AtStore(game => game.Resolve<GameManager>().FinishLevel()),
        ["on the fail panel"] = () => AtStore(game => game.Resolve<GameManager>().FailLevel()),
    };

    private static readonly Dictionary<string, Action<TestGame>> Tools = new()
    {
        ["Load"] = _ => DebugOptions.Current.LoadLevel(),
        ["Restart"] = _ => DebugOptions.Current.RestartLevel(),
        ["Clear All"] = _ => DebugOptions.Current.ClearAllData(),
        ["every option in a row"] = UseEveryOption,
        ["Control + W, tapped"] = game => WithControl(game, Key.W, frames: 0),
        ["Control + W, held"] = game => WithControl(game, Key.W, frames: 30),
        ["Control + X"] = game => WithControl(game, Key.X, frames: 0),
        ["Control + C"] = game => WithControl(game, Key.C, frames: 0),
    };

    /// <summary>Every tool at every moment, with time stopped in every second case.</summary>
    public static IEnumerable<object[]> Cases =>
        from moment in Moments.Keys.Index()
        from tool in Tools.Keys.Index()
        select new object[] { moment.Item, tool.Item, (moment.Index + tool.Index) % 2 == 1 };

    [Theory]
    [MemberData(nameof(Cases))]
    public void The_level_can_still_be_played_to_an_end(string moment, string tool, bool isTimeStopped)
    {
        using var game = Moments[moment]();

        Time.Scale = isTimeStopped ? 0 : 1;
        Tools[tool](game);
        game.Step(10);
        DebugOptions.Current.ResetTimeScale();
        game.Release(game.Runtime.Input.PointerPosition);

        game.RunUntil(() => game.IsBuilding || game.State is GameState.Finish or GameState.Fail, limit: 120);
        while (game.State == GameState.Playing)
        {
            Build(game);
            game.Fight();
        }

        game.Run(2);
        game.Click(game.State == GameState.Finish ? "Next" : "Retry");
        game.WaitForStore();
        Assert.Equal((0, 0), (Field(game).GetEnemyCount(), Field(game).GetHeroCount()));
        Build(game);
    }

    /// <summary>Follows the lesson if there is one, or else shows that the board obeys by moving an item.</summary>
    private static void Build(TestGame game)
    {
        game.DismissPopups();
        var waves = game.Resolve<WaveManager>();
        Assert.Equal($"Wave {waves.CurrentWaveIndex + 1}/{waves.TotalWaveCount}", game.Text("Wave Bar"));
        if (game.IsShown("Hand"))
        {
            game.FollowHand();
        }
        else
        {
            var from = game.Board.Slots.First(cell => cell.Placeable is PlaceableSprinkler);
            var to = game.Board.Slots.Last(cell => cell.IsPlaceable());
            game.Move(from.Owner, to.Owner);
            Assert.IsType<PlaceableSprinkler>(to.Placeable);
            game.Move(to.Owner, from.Owner);
        }

        Assert.True(game.CanClick("Fight"));
    }

    private static void UseEveryOption(TestGame game)
    {
        var options = DebugOptions.Current;
        var page = OptionCategory.Of([options]).SelectMany(category => category.Options).ToList();
        foreach (var number in page.OfType<NumberOption>())
            number.Value = double.MaxValue;
        options.ToggleUI = false;
        foreach (var action in page.OfType<ActionOption>())
        {
            action.Run();
            game.Step();
            game.Draw();
        }

        // A camera that looks elsewhere is the developer's own wish, so it is put back by the same options.
        foreach (var number in page.OfType<NumberOption>())
            number.Value = 0;
        options.CameraPositionOffsetZ = -10;
        options.ChangeCameraPositionOffset();
        options.ChangeCameraRotationOffset();
    }

    private static void WithControl(TestGame game, Key key, int frames)
    {
        game.Hold(Key.LeftControl);
        game.Hold(key);
        game.Step(frames);
        game.LetGo(key);
        game.LetGo(Key.LeftControl);
    }

    private static FieldController Field(TestGame game) => game.Resolve<FieldController>();

    /// <param name="lives">By default more than the wall has that Load puts in this one's place.</param>
    private static TestGame InWave(Func<TestGame, bool> hasCome, string plants = "- - Apple2 Grape2", int lives = 12) =>
        Then(TestGame.AtStore(level: level => level.health = lives), game =>
        {
            game.Plant(plants);
            game.Click("Fight");
            game.RunUntil(() => hasCome(game), limit: 120);
        });

    private static TestGame AtStore(Action<TestGame> then) => Then(TestGame.AtStore(), game =>
    {
        game.Plant("- - - Grape2");
        then(game);
    });

    private static TestGame Then(TestGame game, Action<TestGame> step)
    {
        game.Prepare(() => step(game));
        return game;
    }
}
#endif
