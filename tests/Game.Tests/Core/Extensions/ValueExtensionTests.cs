/*
 * Checks the small extensions on lists, enumerations, flags, floats and strings at the inputs
 * where their results may surprise. Most cases are plain calls with literal answers. The random
 * ones open an empty game for their draws and judge them by frequency or by repeating the same
 * sequence.
 */
using QHelper.Core;

namespace QHelper.Tests;

public sealed class ValueExtensionTests
{
    [Flags]
    private enum Hurts
    {
        /// <summary>
        /// Minus one has all bits set, so read as unsigned it is the largest value and is listed
        /// last, although it is declared first.
        /// </summary>
        Everything = -1,
        None = 0,
        Burn = 1,
        Freeze = 2,
        Poison = 4,
    }

    [Fact]
    public void Lists_are_read_clamped_and_copied_in_order()
    {
        List<char> letters = [.. "abc"];

        Assert.Equal("abc", string.Concat(letters.GetClamped(-5), letters.GetClamped(1), letters.GetClamped(7)));
        Assert.Equal(('a', 'c'), (letters.ToQueue().Dequeue(), letters.ToStack().Pop()));
        // An empty list has no nearest item to fall back on, so clamping throws.
        Assert.Throws<ArgumentException>(() => new List<char>().GetClamped(0));
    }

    /// <summary>
    /// Weights of 1, 6 and 3 give shares of a tenth, six tenths and three tenths. When all weights
    /// are zero, the last item is drawn each time.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0, 5, 0 }, new[] { 0, 1.0, 0 })]
    [InlineData(new[] { 0, 0, 0 }, new[] { 0, 0, 1.0 })]
    [InlineData(new[] { 1, 6, 3 }, new[] { 0.1, 0.6, 0.3 })]
    public void Weighted_draws_follow_the_weights(int[] weights, double[] shares)
    {
        using var game = GameDriver.Empty();
        var prizes = weights.Select((weight, index) => new Prize(index, weight)).ToList();

        var draws = Enumerable.Range(0, 2000).Select(_ => prizes.GetWeightedRandom().Index).ToList();

        Assert.All(shares, (share, index) => Assert.Equal(share, draws.Count(drawn => drawn == index) / 2000.0, 0.03));
    }

    [Fact]
    public void Shuffles_reach_every_order_and_picking_an_item_does_not_change_them()
    {
        var orders = Shuffles(picks: 0);

        Assert.Equal(6, orders.Distinct().Count());
        // Both runs open a new game and must draw the same sequence, so the lists match only if
        // GetRandom takes nothing from the sequence that Shuffle uses.
        Assert.Equal(orders, Shuffles(picks: 1));

        static List<string> Shuffles(int picks)
        {
            using var game = GameDriver.Empty();
            return [.. Enumerable.Range(0, 100).Select(_ =>
            {
                List<char> letters = [.. "abc"];
                for (var i = 0; i < picks; i++)
                    letters.GetRandom();
                letters.Shuffle();
                return string.Concat(letters);
            })];
        }
    }

    [Fact]
    public void An_enumeration_is_listed_in_unsigned_order()
    {
        Assert.Equal([0, 1, 2, 4, -1], EnumExtensions.AsList<Hurts>().Select(value => (int)value));
        // The type argument decides what is listed, not the value the method is called on.
        Assert.Equal([0, 1, 2], Ease.Linear.AsList<Hurts>()[..3].Select(value => (int)value));
        // The arguments are the values to leave out.
        Assert.Equal([Hurts.Burn, Hurts.Freeze], EnumExtensions.AsList(Hurts.None, Hurts.Poison, Hurts.Everything));
    }

    [Fact]
    public void One_common_bit_counts_as_set()
    {
        var hurts = Hurts.Burn;

        // In numbers, 1 becomes 5 and then 4: setting a bit that is already set keeps it, and
        // clearing one that is absent does nothing.
        hurts.Set(Hurts.Burn | Hurts.Poison);
        hurts.Unset(Hurts.Burn | Hurts.Freeze);

        Assert.Equal(Hurts.Poison, hurts);
        Assert.Equal((true, false), (hurts.IsSet(Hurts.Freeze | Hurts.Poison), hurts.IsSet(Hurts.None)));
        Assert.Equal((true, false), (new LayerMask(1 << 31).Includes(31), new LayerMask(1 << 31).Includes(30)));
    }

    [Fact]
    public void Float_arithmetic_keeps_its_corner_rules()
    {
        // The number before the dot takes no part: 3f.Max(1, 2) is 2, and with no arguments the
        // result is 0.
        Assert.Equal((0f, 2f, 4f), (3f.Max(), 3f.Max(1, 2), 3f.Min(4, 5)));
        // Halves go to the even neighbour, so 2.5 falls to 2 while 3.5 rises to 4.
        Assert.Equal((2f, 4f, -2f), (2.5f.Round(), 3.5f.Round(), (-2.5f).Round()));
        // With the bounds reversed, the lower bound of 10 wins.
        Assert.Equal(10, 5f.Clamp(10, 0));
        // The tolerance grows with the values: half a unit is close at a million, while a
        // billionth is not close to zero.
        Assert.True(0f.Approximately(0) && 1e6f.Approximately(1e6f + 0.5f));
        Assert.False(0f.Approximately(1e-9f));
    }

    /// <summary>
    /// The s goes with either kind of quote and in either case, so the opening quote of "Ship"
    /// takes the S with it. Tabs and accented letters go too, while spaces and digits stay.
    /// </summary>
    [Theory]
    [InlineData("Let's go!", "Let go")]
    [InlineData("\"Ship\"\tcafé 42", "hipcaf 42")]
    public void Special_characters_and_an_s_after_a_quote_are_removed(string text, string cleaned) =>
        Assert.Equal(cleaned, text.RemoveSpecialCharacter());

    private sealed record Prize(int Index, int Weight) : IWeightedItem<Prize>
    {
        /// <summary>
        /// The draw returns Value, so handing back the record itself lets the test read its Index.
        /// </summary>
        Prize IWeightedItem<Prize>.Value => this;
    }
}
