/*
 * Tests how the battle pass ladder is climbed: keys make the current row ready, one tap claims
 * both its rewards, and progress is saved. PassPlayer starts the game with chosen keys, steps and
 * stored progress, then opens the pass and taps. Row states are compared as strings of first
 * letters, such as "CRD", alongside key counts, shown rewards and the saved document. A
 * FakeMachine passed to several starts carries the save and the clock from one game to the next.
 */
using QHelper.Meta;
using QHelper.Services;
using QHelper.Storage;
using static QHelper.Tests.PassPlayer;

namespace QHelper.Tests;

public sealed class LadderTests
{
    private static readonly RewardData Coins = Amount(CurrencyType.Money, 100);
    private static readonly RewardData Tickets = Amount(CurrencyType.SkipIts, 2);
    private static readonly RewardData Keys = Amount(CurrencyType.BattlePassKey, 5);

    /// <summary>
    /// Each read builds new steps, though the reward values in them are shared.
    /// </summary>
    private static BattlePassStep[] ThreeSteps =>
        [Step(10, Coins, Tickets), Step(20, Coins, Tickets), Step(30, Coins, Tickets)];

    /// <summary>
    /// The tapped side decides only the order in which the rewards are shown; the money and tickets
    /// gained are the same.
    /// </summary>
    [Theory]
    [InlineData(ButtonTypes.Free, "Coins +100", "Skip Tickets +2")]
    [InlineData(ButtonTypes.Paid, "Skip Tickets +2", "Coins +100")]
    public void One_tap_pays_once_and_grants_both_rewards_the_tapped_one_first(
        ButtonTypes side, string first, string second)
    {
        using var game = Start(keys: 32, ThreeSteps);
        var money = game.Held(CurrencyType.Money);
        game.OpenPass();
        // The 32 keys would also cover the second step's 20, but only the current row is ready.
        // After the claim 32 - 10 leaves 22, which readies the next.
        Assert.Equal(("RDD", "32/10"), (game.PassRows(), game.Text("Battle Pass/Keys")));

        game.Click(game.PassReward(0, side));

        Assert.Equal([first, second], ShownRewards(game));
        Assert.Equal((money + 100, 2), (game.Held(CurrencyType.Money), game.Held(CurrencyType.SkipIts)));
        Assert.Equal(("CRD", "22/20"), (game.PassRows(), game.Text("Battle Pass/Keys")));
        Assert.Equal(("2", "22/20"), (game.Text("Battle Pass/Step"), game.Text(EntryButton)));
        // The stored index counts from zero, so index 1 is the step that the screen calls 2.
        Assert.Equal(1, ServicesGame.SavedDocument().battlePass.currentProgressStepIndex);
        Assert.Single(game.Reports(EventService.Name), "custom {'name':'battle_pass_progress','value':{'step':'1'}}");
    }

    [Fact]
    public void A_reward_that_is_not_ready_only_shows_its_tooltip_for_a_moment()
    {
        // Just short of the price of 10, so the row must not count as ready through rounding.
        using var game = Start(keys: 9.9f, ThreeSteps);
        game.OpenPass();
        var tooltips = game.FindAll("Row/Tooltip").ToArray();

        game.Click(game.PassReward(0));
        game.Click(game.PassReward(0, ButtonTypes.Paid));
        game.Run(0.8f);
        // Step gives a tooltip message only to the free side, so the tap on the paid side brings
        // up nothing.
        Assert.Equal([tooltips[0]], tooltips.Where(tooltip => tooltip.LocalScale.X > 0));

        game.Click(game.PassReward(0));
        game.Run(0.6f);
        Assert.Equal(0, tooltips[0].LocalScale.X);
        Assert.Equal(("DDD", 0), (game.PassRows(), game.Held(CurrencyType.SkipIts)));
    }

    [Fact]
    public void The_last_step_is_claimed_once_in_a_season_however_often_the_game_restarts()
    {
        using var machine = new FakeMachine();
        // The first claim spends 30 of 100 keys. On the second visit the stored claim keeps the
        // row at C, and the tap neither spends keys nor pays tickets.
        Visit("CCR", claims: true);
        Visit("CCC", claims: false);
        // Thirty days bring a new season, which makes the last step claimable again.
        machine.Clock.Advance(TimeSpan.FromDays(30));
        Visit("CCR", claims: true);

        void Visit(string rows, bool claims)
        {
            // Every visit resets the keys and the index but leaves the last-step flag alone, so
            // that flag alone can tell the visits apart.
            using var game = Start(keys: 100, ThreeSteps, pass => pass.currentProgressStepIndex = 2, machine);
            var tickets = game.Held(CurrencyType.SkipIts);
            game.OpenPass();
            Assert.Equal(rows, game.PassRows());

            game.Click(game.PassReward(2));

            Assert.Equal(("CCC", claims ? "70/30" : "100/30"), (game.PassRows(), game.Text(EntryButton)));
            Assert.Equal(tickets + (claims ? 2 : 0), game.Held(CurrencyType.SkipIts));
        }
    }

    /// <summary>
    /// An index below the ladder lands on the first row and one above it on the last. The ended
    /// flag has no effect at index 1, since that is not the last step. With 30 keys any of the
    /// three steps is affordable, so the current row shows as R.
    /// </summary>
    [Theory]
    [InlineData(int.MinValue, false, "RDD")]
    [InlineData(int.MaxValue, false, "CCR")]
    [InlineData(1, true, "CRD")]
    public void Stored_progress_that_does_not_fit_the_ladder_is_brought_onto_it(int index, bool isEnded, string rows)
    {
        using var game = Start(
            keys: 30, ThreeSteps, pass => (pass.currentProgressStepIndex, pass.isLastStepClaimed) = (index, isEnded));

        game.OpenPass();

        Assert.Equal(rows, game.PassRows());
    }

    [Fact]
    public void Keys_that_come_as_a_step_s_second_reward_ready_the_next_row_at_once()
    {
        // Paying 10 empties the keys, and the paid reward returns 5, exactly the price of the
        // second step.
        using var game = Start(keys: 10, [Step(10, Coins, Keys), Step(5, Coins, Tickets)]);
        game.OpenPass();

        game.ClaimPassStep();

        Assert.Equal(("CR", "5/5", "5/5"), (game.PassRows(), game.Text("Battle Pass/Keys"), game.Text(EntryButton)));
    }

    [Fact]
    public void A_step_claimed_while_the_rewards_fade_out_brings_them_back()
    {
        using var game = Start(keys: 30, [Step(10, Coins, Tickets), Step(10, Tickets, Keys), Step(50, Coins, Coins)]);
        game.OpenPass();
        game.Click(game.PassReward(0));
        // The pause lets the rewards appear before Continue dismisses them. Continue is still
        // shown right after the click, so the next claim lands in the middle of the fade.
        game.Run(0.25f);
        game.Click(Continue);
        Assert.True(game.IsShown(Continue));

        game.Click(game.PassReward(1));
        game.Run(0.3f);

        Assert.Equal(["Skip Tickets +2", "Keys +5"], ShownRewards(game));
        Assert.True(game.CanClick(Continue));
        var icons = game.FindAll("Reward/Icon").ToArray();
        // Icons pop in one after another: 0.3 seconds after the claim only the first has begun to
        // grow. Half a second later both must be at full size, which fails if the interrupted fade
        // still acts on them.
        Assert.Equal([true, false], icons.Select(icon => icon.LocalScale.X > 0));
        game.Run(0.5f);
        Assert.All(icons, icon => Assert.InRange(icon.LocalScale.X, 1, 1.05f));
    }

    [Fact]
    public void The_game_s_own_ladder_is_climbed_to_its_end_without_scrolling_by_hand()
    {
        using var game = Start(keys: 1000);
        var steps = game.Resolve<BattlePassItemSettings>().steps;
        var money = game.Held(CurrencyType.Money);
        game.OpenPass();

        // ClaimPassStep looks up the current step each time, so the loop moves up one row per pass
        // and relies on the game to bring that row within reach.
        foreach (var _ in steps)
            game.ClaimPassStep();

        Assert.Equal(new string('C', 30), game.PassRows());
        Assert.Equal(money + Given(CurrencyType.Money), game.Held(CurrencyType.Money));
        // Keys handed out on the way up count too, so the total is the start plus the gifts minus
        // all the prices.
        Assert.Equal(
            1000 + Given(CurrencyType.BattlePassKey) - steps.Sum(step => step.requiredKey),
            game.Held(CurrencyType.BattlePassKey));
        Assert.Equal(1, game.Find<Slider>("Battle Pass/Progress").Value);
        Assert.Equal(3, game.Saved.currency.incomeMultiplier);

        // Adds up one currency over both sides of each step, since one tap grants both.
        float Given(CurrencyType type) => steps.SelectMany(step => new[] { step.free, step.paid })
            .Select(item => item.reward.currency.currency)
            .Where(currency => currency.type == type)
            .Sum(currency => currency.amount);
    }

    [Fact]
    public void Cleared_progress_is_not_saved_back()
    {
        var boost = Timed(RewardType.DoubleIncome, 30);
        using var game = Start(keys: 20, [Step(10, boost, Coins), Step(10, Coins, Coins), Step(10, Coins, Coins)]);
        game.OpenPass();
        game.ClaimPassStep();
        game.ClaimPassStep();
        game.Click("Battle Pass/Close");

        game.Resolve<IStorage>().Clear();
        // Finishing a level makes the game save and earns keys for the next claim. Anything still
        // held in memory from before Clear would show up in that save.
        game.SkipLevel();
        Assert.Empty(ServicesGame.SavedDocument().battlePass.rewardTimes);
        game.OpenPass();
        game.ClaimPassStep();

        // Index 1 means the climb began again from the first step; a kept index would have gone on
        // from 2. The single chip belongs to the new boost.
        Assert.Equal(1, ServicesGame.SavedDocument().battlePass.currentProgressStepIndex);
        Assert.Single(game.FindAll("Chip"));
    }

    private static IEnumerable<string> ShownRewards(TestGame game) => game.FindAll<BattlePassRewardItem>()
        .Select(item => string.Join(' ', item.Owner.GetAllInChildren<Label>().Select(label => label.Text)));
}
