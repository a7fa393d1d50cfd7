#if DEBUG
using QHelper.Core;
using QHelper.DevTools;
using QHelper.Gameplay;

namespace QHelper.Tests;

public class ShortcutTests
{
    [Theory]
    [InlineData(Key.X, GameState.Finish)]
    [InlineData(Key.C, GameState.Fail)]
    public void A_key_ends_the_level_only_with_Control_and_once_for_each_press(Key key, GameState outcome)
    {
        using var game = TestGame.AtStore();
        List<GameState> states = [];
        game.Resolve<SignalBus>().Subscribe<GameStateSignal>(signal => states.Add(signal.state));

        game.Tap(key);
        game.Hold(Key.LeftControl);
        Assert.Empty(states);

        game.Hold(key);
        game.Step(5);
        Assert.Equal([outcome], states);
    }

    [Fact]
    public void Control_and_W_skip_a_wave_in_every_frame_and_stop_at_the_last()
    {
        using var game = TestGame.AtStore();
        var waves = game.Resolve<WaveManager>();

        game.Hold(Key.W);
        Assert.Equal(0, waves.CurrentWaveIndex);

        game.Hold(Key.LeftControl);
        Assert.Equal(1, waves.CurrentWaveIndex);

        game.Step(5);
        Assert.Equal((2, GameState.Playing), (waves.CurrentWaveIndex, game.State));
    }

    [Fact]
    public void The_money_listener_changes_what_can_be_spent_in_the_level()
    {
        using var game = TestGame.AtStore(money: 20);

        game.Find<MoneyManagerListener>().AddMoney(50);
        game.Find<MoneyManagerListener>().RemoveMoney(5);

        Assert.Equal(65, game.Earnings);
    }
}
#endif
