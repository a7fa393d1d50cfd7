/*
 * Tests the two amounts CurrencyManager keeps for a currency: the saved wallet and the earnings of
 * the current level. Each test gets a fresh game from WalletRun, and the constructor records every
 * currency signal from then on. The level methods change both amounts and fire a signal, while
 * plain Add and Remove touch the wallet alone and fire none. The last tests add a CurrencyLabel
 * and run the game to see what the player reads.
 */
using QHelper.Core;
using QHelper.Services;
using QHelper.Storage;
using static QHelper.Storage.CurrencyType;

namespace QHelper.Tests;

public sealed class WalletTests : IDisposable
{
    private readonly GameDriver _game = WalletRun.Start();
    private readonly List<CurrencyChangedSignal> _signals = [];
    private readonly CurrencyManager _wallet;

    public WalletTests()
    {
        _wallet = _game.Resolve<CurrencyManager>();
        _game.Resolve<SignalBus>().Subscribe<CurrencyChangedSignal>(_signals.Add);
    }

    private (float Wallet, float Earnings) Counters => (_wallet.Get(Money), _wallet.GetLevelEarn(Money));

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Changes_of_the_wallet_are_saved_at_once_in_first_stored_order_and_fire_no_signal()
    {
        // Tickets come first and keep that place in the saved list. The undefined currency is not
        // stored, and removing 5 from 2 leaves an entry of 0, neither a negative amount nor a
        // missing entry.
        _wallet.Add(SkipIts, 2);
        _wallet.Add(Money, 30);
        _wallet.Add(Undefined, 9);
        _wallet.Remove(SkipIts, 5);

        var storage = _game.Resolve<IStorage>();
        // Emptying the list in memory before loading proves that the amounts come from the save.
        storage.Data.currency.currencies.Clear();
        storage.Load();

        Assert.Equal([new(SkipIts, 0), new Currency(Money, 30)], storage.Data.currency.currencies);
        // Having exactly the asked amount is enough; half a coin more is not.
        Assert.Equal((true, false), (_wallet.Has(Money, 30), _wallet.Has(Money, 30.5f)));
        Assert.False(_wallet.HasLevelEarn(Money, 1));
        Assert.Empty(_signals);
    }

    [Fact]
    public void The_income_multiplier_raises_the_earnings_but_not_the_wallet()
    {
        _wallet.IncomeMultiplier = 2;

        _wallet.AddForLevel(Money, 10);
        _wallet.AddForLevel(Money, 5);

        // With a multiplier of 2, the wallet gets 10 + 5 = 15 and the earnings 20 + 10 = 30. Each
        // signal carries the multiplied change and then the new earnings.
        Assert.Equal((15, 30), Counters);
        Assert.Equal([new(Money, 20, 20), new CurrencyChangedSignal(Money, 10, 30)], _signals);
    }

    [Theory]
    [InlineData(8, 32, 22)]
    [InlineData(50, 0, 0)]
    public void Spending_in_a_level_lowers_both_counters_but_never_below_zero(float price, float wallet, float earnings)
    {
        // The wallet holds 10 + 30 = 40 against earnings of 30. A price of 8 leaves 32 and 22, and
        // a price of 50 empties both.
        _wallet.Add(Money, 10);
        _wallet.AddForLevel(Money, 30);

        _wallet.RemoveForLevel(Money, price);

        Assert.Equal((wallet, earnings), Counters);
        // The signal names the full price, even when less than that could be taken.
        Assert.Equal(new CurrencyChangedSignal(Money, price, earnings), _signals[^1]);
    }

    [Fact]
    public void Earnings_last_until_standby_after_which_spending_does_nothing()
    {
        _wallet.AddForLevel(Money, 30);
        // Finishing a level keeps the earnings; only the return to standby clears them.
        _game.Resolve<SignalBus>().Fire(new GameStateSignal(GameState.Finish));
        Assert.Equal((30, 30), Counters);

        _game.Resolve<SignalBus>().Fire(new GameStateSignal(GameState.StandBy));
        _wallet.RemoveForLevel(Money, 5);

        Assert.Equal((30, 0), Counters);
        // The one signal is from the earning: neither the reset at standby nor the refused
        // spending fires another.
        Assert.Single(_signals);
    }

    /// <summary>
    /// Unlimited use is counted, not switched: two grants need two withdrawals, so one ending early
    /// does not cancel the other.
    /// </summary>
    [Fact]
    public void A_currency_made_unlimited_twice_affords_anything_until_cleared_twice()
    {
        _wallet.SetUnlimited(Money, true);
        _wallet.SetUnlimited(Money, true);

        _wallet.SetUnlimited(Money, false);
        Assert.True(_wallet.Has(Money, 99) && _wallet.HasLevelEarn(Money, 99));

        _wallet.SetUnlimited(Money, false);
        Assert.False(_wallet.Has(Money, 99) || _wallet.HasLevelEarn(Money, 99));
    }

    [Fact]
    public void Amounts_stop_at_the_largest_number()
    {
        _wallet.IncomeMultiplier = float.MaxValue;

        // The product with the multiplier and the second sum would both overflow to infinity; the
        // amounts must stop at float.MaxValue instead.
        _wallet.AddForLevel(Money, float.MaxValue);
        _wallet.AddForLevel(Money, float.MaxValue);

        Assert.Equal((float.MaxValue, float.MaxValue), Counters);
    }

    [Fact]
    public void The_counter_shows_the_wallet_and_then_after_each_pulse_the_earnings()
    {
        _wallet.Add(Money, 500);
        var (icon, text) = AddCounter(Money);
        _game.Run(0.3f);
        Assert.Equal(("Icons/Coin", "500"), (icon.Sprite?.Name, text.Text));

        _wallet.AddForLevel(Money, 12_000);
        // A change of another currency must not reach this counter.
        _wallet.AddForLevel(SkipIts, 3);
        _game.Run(0.1f);
        // A tenth of a second in, the icon is swollen to 1.3 but the text is still old; the number
        // changes only later in the pulse.
        Assert.Equal(1.3f, icon.Owner.LocalScale.X, 0.01f);
        Assert.Equal("500", text.Text);

        _game.Run(0.15f);
        // The counter turns from the wallet to the earnings, so it reads 12K and not the 12.5K
        // that the wallet now holds.
        Assert.Equal((1, "12K"), (icon.Owner.LocalScale.X, text.Text));
    }

    [Fact]
    public void A_hidden_counter_ignores_changes_and_shows_an_unlimited_currency_at_once_on_its_return()
    {
        _wallet.Add(SkipIts, 12_000);
        var (_, text) = AddCounter(SkipIts);
        _game.Run(0.3f);

        text.Owner.IsActive = false;
        _wallet.AddForLevel(SkipIts, 1);
        _game.Run(0.3f);
        // The change made while hidden is not shown. Tickets are also written in full, where money
        // of the same amount reads 12K.
        Assert.Equal("12000", text.Text);

        _wallet.SetUnlimited(SkipIts, true);
        text.Owner.IsActive = true;
        // No time passes between the return and this check, so the sign has to be set on
        // activation and not after a pulse.
        Assert.Equal("∞", text.Text);
    }

    /// <summary>
    /// The icon sits in a child widget so that its pulse does not scale the text. The text and the
    /// CurrencyLabel share the outer one, so deactivating text.Owner hides the whole counter.
    /// </summary>
    private (Image Icon, Label Text) AddCounter(CurrencyType type)
    {
        var (icon, text) = (new Image(), new Label("", new TextStyle(40)));
        _game.Add(new Widget("Counter") { text, new Widget("Icon") { icon }, new CurrencyLabel(type, icon, text) });
        return (icon, text);
    }
}
