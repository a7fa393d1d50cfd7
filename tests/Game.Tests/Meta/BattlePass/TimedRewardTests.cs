/*
 * Tests timed battle pass rewards, which open a time window that is saved and shown as a chip with
 * a countdown. Cases claim boosts or plant windows in the save, then move time on, by the
 * machine's clock or by running the game. The chips' titles and time are then compared with the
 * windows that should be left.
 */
using QHelper.Gameplay;
using QHelper.Meta;
using QHelper.Storage;
using static QHelper.Tests.PassPlayer;

namespace QHelper.Tests;

public sealed class TimedRewardTests
{
    private static readonly RewardData Coins = Amount(CurrencyType.Money, 1);
    private static readonly RewardData Boost = Timed(RewardType.DoubleIncome, 30);

    [Fact]
    public void A_second_claim_lengthens_the_window_and_restarts_its_chip()
    {
        using var game = Start(keys: 2, [Step(1, Boost, Coins), Step(1, Coins, Boost)]);
        game.OpenPass();
        game.ClaimPassStep();
        Assert.Equal(2, game.Saved.currency.incomeMultiplier);

        // Ten of the first 30 minutes are used up. The second claim extends the same window to an
        // hour from its original start, so just under 50 minutes remain.
        game.Machine.Clock.Advance(TimeSpan.FromMinutes(10));
        game.ClaimPassStep();

        var window = Assert.Single(ServicesGame.SavedDocument().battlePass.rewardTimes);
        Assert.Equal(TimeSpan.FromHours(1), window.EndTime - window.StartTime);
        Assert.Equal(("DoubleIncome", "00:49:59"), (Chips(game), game.Text("Chip/Time")));
    }

    [Fact]
    public void A_chip_comes_back_after_a_restart_and_goes_with_its_window()
    {
        using var machine = new FakeMachine();
        BattlePassStep[] steps = [Step(1, Boost, Coins)];
        // The first game is disposed before the clock moves, so the chip can only come back from
        // the machine's save.
        using (var first = Start(keys: 1, steps, machine: machine))
        {
            first.OpenPass();
            first.ClaimPassStep();
        }

        machine.Clock.Advance(TimeSpan.FromMinutes(30) - TimeSpan.FromSeconds(10));
        using var game = Start(keys: 0, steps, machine: machine);
        game.RunUntil(() => game.Text("Chip/Time") == "00:00:00");

        // The countdown drops fractions, so it reads zero for its whole last second.
        Assert.Equal(1, game.RunUntil(() => !game.IsShown("Chip")), tolerance: 0.05f);
        game.SkipLevel();
        Assert.Empty(ServicesGame.SavedDocument().battlePass.rewardTimes);
    }

    [Fact]
    public void Only_two_chips_show_and_a_hidden_one_returns_when_there_is_room()
    {
        using var game = Start(
            keys: 2,
            [
                Step(1, Timed(RewardType.DoubleGun, 1), Timed(RewardType.GoldGun, 9)),
                Step(1, Timed(RewardType.DoublePower, 2), Boost),
            ]);
        game.OpenPass();
        game.ClaimPassStep();
        game.ClaimPassStep();
        Assert.Equal("DoublePower DoubleIncome", Chips(game));

        // The hidden one-minute DoubleGun runs out here, which must not disturb the two shown.
        game.Run(62);
        Assert.Equal("DoublePower DoubleIncome", Chips(game));

        // After 122 seconds DoublePower is over too, and GoldGun returns with its nine minutes run
        // down to under seven.
        game.Run(60);
        Assert.Equal("GoldGun DoubleIncome", Chips(game));
        Assert.StartsWith("00:06:5", game.Text("Chip/Time"), StringComparison.Ordinal);
    }

    [Fact]
    public void Chips_make_way_for_the_end_of_a_level_and_an_unknown_reward_gets_none()
    {
        // The default reward has a live window but no known kind.
        using var game = Start(keys: 0, save: pass => pass.rewardTimes = [Window(Boost), Window(default)]);

        game.Resolve<GameManager>().FinishLevel();
        Assert.Equal("", Chips(game));

        game.Run(0.6f);
        game.Click("Next");
        Assert.Equal("DoubleIncome", Chips(game));

        static BattlePassRewardTime Window(RewardData reward) =>
            new() { EndTime = Time.LocalNow.AddHours(1), Item = new BattlePassItem { reward = reward } };
    }

    private static string Chips(TestGame game) => string.Join(' ', game.Texts("Chip/Title"));
}
