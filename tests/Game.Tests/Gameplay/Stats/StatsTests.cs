/*
 * Checks how stat values and prices are worked out, from a table, from a formula and from run-time
 * modifiers. Load turns inline JSON into a StatsContainer for the first two, while the last builds
 * a StatsController directly.
 */
using QHelper.Gameplay;
using QHelper.Storage;

namespace QHelper.Tests;

public class StatsTests
{
    /// <summary>
    /// Levels count from 1, so 0 falls back to the first row and 7 to the last. Where a row lists
    /// Attack twice the first entry, 5, wins, and a missing cost reads as 0.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 2.5f)]
    [InlineData(1, 1, 2.5f)]
    [InlineData(2, 5, 0)]
    [InlineData(7, 5, 0)]
    public void A_table_repeats_its_first_and_last_rows(int level, float attack, float price)
    {
        var table = Load("""
            { "levels": [
              { "stats": [{ "type": "Attack", "value": 1 }], "cost": { "amount": 2.5 } },
              { "stats": [{ "type": "Attack", "value": 5 }, { "type": "Attack", "value": 6 }] }] }
            """);

        Assert.Equal((attack, price), (table.GetStatValue(level, StatType.Attack), table.GetCost(level).amount));
        Assert.Equal(default, table.GetStat(level, StatType.Range));
    }

    /// <summary>
    /// The value is base × factor^(level − 1), rounded up: the price at level 4 is 100 × 1.5³ =
    /// 337.5, so 338. Range has no factor and gets 0, whose powers −1, 0 and 3 give infinity, 2.5
    /// (up to 3) and 0.
    /// </summary>
    [Theory]
    [InlineData(0, 5, float.PositiveInfinity, 67)]
    [InlineData(1, 10, 3, 100)]
    [InlineData(4, 80, 0, 338)]
    public void A_formula_grows_by_the_first_factor_and_rounds_up(int level, float attack, float range, float price)
    {
        var formula = Load("""
            { "useFormula": true, "costBase": { "type": "Money", "amount": 100 }, "costFactor": 1.5,
              "statBases": [{ "type": "Attack", "value": 10 }, { "type": "Range", "value": 2.5 }],
              "statFactors": [{ "type": "Attack", "value": 2 }, { "type": "Attack", "value": 9 }] }
            """);

        Assert.Equal([new(StatType.Attack, attack), new(StatType.Range, range)], formula.GetStats(level));
        Assert.Equal(new Currency(CurrencyType.Money, price), formula.GetCost(level));
    }

    [Fact]
    public void Additions_come_before_the_summed_factors_and_a_missing_stat_starts_from_nothing()
    {
        var stats = new StatsController([new(StatType.Attack, 10)]);

        stats.AddFactor(StatType.Attack, 0.5f);
        stats.AddFactor(StatType.Attack, 0.5f);
        stats.AddAddition(StatType.Attack, 2);
        stats.AddAddition(StatType.Range, 3);

        // (10 + 2) × (1 + 0.5 + 0.5) = 24, although the factors were added first. Multiplying them
        // one by one would give 27.
        Assert.Equal([24, 3], stats.List.Select(stat => stat.CurrentValue));
    }

    private static StatsContainer Load(string json)
    {
        using var content = new ContentFolder(("Stats.json", json));
        return content.Library.Load<StatsContainer>("Stats");
    }
}
