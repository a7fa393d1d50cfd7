/*
 * Checks how a reward's type decides its amount, duration, icon and title, what claiming does to
 * the wallet, and how a reward written in JSON is read or refused. The first two tests take their
 * rewards from Of, which puts another type on one filled sample, so the fields of the other types
 * are present as bait. The last test writes its own content files and loads them.
 */
using QHelper.Services;
using QHelper.Storage;

namespace QHelper.Tests;

public sealed class RewardTests
{
    /// <summary>Every field holds something else, so that reading the wrong one shows.</summary>
    private static readonly RewardData Filled = new()
    {
        currency = new() { currency = new(CurrencyType.BattlePassKey, 2.9f) },
        limitlessCurrency = new() { currencyType = CurrencyType.SkipIts },
        doublePower = new() { duration = 10.9 },
        doubleIncome = new() { duration = 20 },
        doubleGun = new() { duration = 30 },
        doubleShoot = new() { duration = 40 },
        goldGun = new() { duration = 50 },
        tripleShoot = new() { duration = 60 },
    };

    /// <summary>
    /// Fractions are cut off and not rounded: 2.9 is shown as 2, and 10.9 minutes as 10. Types
    /// without a number of their own give 0, although the sample's other fields are filled.
    /// </summary>
    [Theory]
    [InlineData(RewardType.Undefined, 0, 0, null)]
    [InlineData(RewardType.NoAds, 0, 0, "Icons/NoAds")]
    [InlineData(RewardType.Currency, 2, 0, "Icons/Key")]
    [InlineData(RewardType.LimitlessCurrency, 0, 0, "Icons/TicketLimitless")]
    [InlineData(RewardType.Skin, 0, 0, null)]
    [InlineData(RewardType.DoublePower, 10, 10, "Icons/DoublePower")]
    [InlineData(RewardType.DoubleIncome, 20, 20, "Icons/DoubleIncome")]
    [InlineData(RewardType.DoubleGun, 30, 30, "Icons/DoubleGun")]
    [InlineData(RewardType.DoubleShoot, 40, 40, "Icons/DoubleShoot")]
    [InlineData(RewardType.GoldGun, 50, 50, "Icons/GoldGun")]
    [InlineData(RewardType.TripleShoot, 60, 60, "Icons/TripleShoot")]
    [InlineData(RewardType.TripleIncome, 0, 0, "Icons/TripleIncome")]
    public void A_reward_is_shown_by_the_field_of_its_own_type(RewardType type, int amount, int minutes, string? icon)
    {
        using var game = WalletRun.Start();
        var rewards = game.Resolve<RewardManager>();
        var reward = Of(type);

        Assert.Equal((amount, minutes), (reward.GetAmount(), reward.GetDuration()));
        Assert.Equal(icon, rewards.GetIcon(reward)?.Name);
        // Skin has no icon either, but it must still have a title; Undefined alone has none.
        Assert.Equal(type == RewardType.Undefined, rewards.GetTitle(reward) == "");
    }

    [Fact]
    public void Claimed_rewards_pay_the_wallet_and_never_lower_the_multiplier()
    {
        using var game = WalletRun.Start();
        var (rewards, wallet) = (game.Resolve<RewardManager>(), game.Resolve<CurrencyManager>());

        // The wallet receives the whole 2.9 that is shown as 2, and the level's earnings stay at 0
        // because a claimed reward does not count towards them.
        rewards.Claim([Of(RewardType.Currency), Of(RewardType.DoubleIncome), Of(RewardType.GoldGun)]);
        Assert.Equal(2.9f, wallet.Get(CurrencyType.BattlePassKey));
        Assert.Equal(0, wallet.GetLevelEarn(CurrencyType.BattlePassKey));
        Assert.Equal((2, false), (wallet.IncomeMultiplier, wallet.IsUnlimited(CurrencyType.SkipIts)));

        // DoubleIncome comes after TripleIncome on purpose: a plain assignment would bring the
        // multiplier back from 3 to 2.
        rewards.Claim([Of(RewardType.TripleIncome), Of(RewardType.DoubleIncome), Of(RewardType.LimitlessCurrency)]);
        Assert.Equal((3, true), (wallet.IncomeMultiplier, wallet.IsUnlimited(CurrencyType.SkipIts)));
    }

    [Fact]
    public void A_designer_writes_a_reward_by_names_and_is_told_when_it_pays_nothing()
    {
        using var folder = new SaveFolder();
        var content = new ContentLibrary(folder.Machine.DataFolder);
        File.WriteAllText(
            Path.Combine(content.Folder, "Good.json"),
            """{"reward":{"type":"Currency","currency":{"currency":{"type":"Money","amount":50}}}}""");
        // The type promises a currency but the part that holds it is missing, so loading must fail
        // and name the path of that part.
        File.WriteAllText(Path.Combine(content.Folder, "Bad.json"), """{"reward":{"type":"Currency"}}""");

        var good = content.Load<BattlePassItem>("Good").reward;
        var fault = Assert.Throws<ContentException>(() => content.Load<BattlePassItem>("Bad"));

        Assert.Equal(new Currency(CurrencyType.Money, 50), good.currency.currency);
        Assert.Contains("reward.currency", fault.Message);
    }

    /// <summary>
    /// The copy made by "with" leaves the shared sample unchanged for the other tests.
    /// </summary>
    private static RewardData Of(RewardType type) => Filled with { type = type };
}
