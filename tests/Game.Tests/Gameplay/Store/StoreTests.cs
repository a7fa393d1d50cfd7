/*
 * Exercises the store as a player uses it: buying by dragging from a slot to a cell, rerolling the
 * offer for rising prices, and what happens when a roll is interrupted. The tests start from
 * TestGame.AtStore with chosen money, rolls or level data. They compare texts for board and offer,
 * in which a dash is an empty cell. A roll takes time, so WaitForStore comes before a new offer is
 * read.
 */
using QHelper.Gameplay;
using QHelper.Services;

namespace QHelper.Tests;

public class StoreTests
{
    /// <summary>
    /// One roll names the items of the three slots from left to right; a comma between two rolls
    /// makes up a longer offering.
    /// </summary>
    private const string First = "Grape0 Grape0 Peach0";
    private const string Second = "Apple0 Cherry0 Sprinkler0";

    [Fact]
    public void Buying_an_item_charges_its_price_once_and_leaves_its_slot_empty()
    {
        using var game = TestGame.AtStore(money: 20);

        game.Move(game.StoreSlot(0), game.Cell(3));
        // The slot is already empty, so this second drag must neither plant nor charge: 20 − 8 =
        // 12 remains.
        game.Move(game.StoreSlot(0), game.Cell(2));

        Assert.Equal(("- - - Grape0 Sprinkler0", 12, 12), (game.BoardText, game.Earnings, game.Wallet));
    }

    /// <summary>
    /// Grape0 costs 8. Exactly 8 buys it and merges the pair, 7 is too little, and a Peach0 in the
    /// cell does not match, so the money stays.
    /// </summary>
    [Theory]
    [InlineData(8, "Grape0", "Grape1", 0)]
    [InlineData(7, "Grape0", "Grape0", 7)]
    [InlineData(8, "Peach0", "Peach0", 8)]
    public void A_purchase_onto_an_item_merges_or_is_refused(int money, string before, string after, int left)
    {
        using var game = TestGame.AtStore(money);
        game.Plant(before);

        game.Move(game.StoreSlot(0), game.Cell(0));

        Assert.Equal(($"{after} - - - Sprinkler0", left), (game.BoardText, game.Earnings));
        // The one successful case spends its last coin, so money left over means that the item is
        // still for sale.
        Assert.Equal(left > 0, game.Store.StoreSlots[0].PriceTag.IsActive);
    }

    [Fact]
    public void Only_the_primary_button_picks_an_item_up()
    {
        using var game = TestGame.AtStore();

        game.Press(TestGame.ScreenPoint(game.StoreSlot(0)), PointerButton.Secondary);

        Assert.False(game.IsShown("Ghost"));
    }

    /// <summary>
    /// The four rerolls cost 10, 20, 30 and 30, as the last price repeats: 100, 90, 70, 40, 10.
    /// With two rolls the offer alternates, and the next wave resets both roll and price.
    /// </summary>
    [Fact]
    public void Rerolls_go_round_the_rolls_at_rising_prices_and_start_over_after_the_wave()
    {
        using var game = TestGame.AtStore(money: 100, $"{First}, {Second}");
        List<(string, int, string)> seen = [];

        for (var i = 0; i < 4; i++)
        {
            game.Click("Reroll");
            game.WaitForStore();
            seen.Add((game.OfferText, game.Earnings, game.Text("Reroll/Price")));
        }

        Assert.Equal([(Second, 90, "20"), (First, 70, "30"), (Second, 40, "30"), (First, 10, "30")], seen);
        game.Resolve<WaveManager>().ProceedToNextWave();
        game.WaitForStore();
        Assert.Equal((First, "10"), (game.OfferText, game.Text("Reroll/Price")));
    }

    [Fact]
    public void During_a_roll_nothing_can_be_bought_and_a_reroll_is_ignored()
    {
        using var game = TestGame.AtStore(money: 100, $"{First}, {Second}");

        game.Click("Reroll");
        // Stops in the middle of the roll, so the second click and the drag both meet a moving
        // store. Money of 90 shows that one reroll was charged.
        game.Run(0.4f);
        game.Click("Reroll");
        game.Drag(game.StoreSlot(0), game.Cell(0));
        game.WaitForStore();

        Assert.Equal((Second, 90, "- - - - Sprinkler0"), (game.OfferText, game.Earnings, game.BoardText));
    }

    /// <summary>
    /// Being lit is not enough: 7 lights the button, yet the click starts no roll and takes no
    /// money.
    /// </summary>
    [Theory]
    [InlineData(4, false)]
    [InlineData(7, true)]
    public void The_reroll_button_lights_from_five_coins_but_needs_its_price(int money, bool isLit)
    {
        using var game = TestGame.AtStore(money);

        game.Click("Reroll");

        Assert.Equal((isLit, false, money), (game.CanClick("Reroll"), game.Store.IsRolling, game.Earnings));
    }

    [Fact]
    public void Reels_come_to_rest_on_their_items_even_when_rerolled_while_moving()
    {
        using var game = TestGame.AtStore(money: 100, $"{First}, {Second}");
        game.Drag(game.StoreSlot(2), game.Cell(0));
        // Guards the setup: without a reel still turning, the reroll below would not test an
        // interruption.
        Assert.True(game.Store.StoreSlots[2].Scroller.IsScrolling);

        game.Click("Reroll");
        game.Run(2.5f);

        // Reels hold more faces than can be seen, so a face counts when its centre lies inside the
        // mask around it.
        var inView = game.FindAll<StoreItem>().Where(face => face.Owner.GetInParents<Mask>()!.Widget.WorldRect
            .Contains(face.Widget.WorldRect.Center));
        Assert.Equal(["Apple", "Cherry", "Sprinkler"], inView.Select(face => face.Name.Text));
    }

    [Fact]
    public void Price_tags_turn_grey_when_the_money_runs_out()
    {
        using var game = TestGame.AtStore(money: 15);
        var tag = game.Store.StoreSlots[1].PriceTag.Get<Image>()!;
        Assert.Equal("UI/TagGreen", tag.Sprite!.Name);

        // The purchase leaves 15 − 8 = 7, too little for the item in slot 1.
        game.Move(game.StoreSlot(0), game.Cell(0));

        Assert.Equal("UI/TagGrey", tag.Sprite.Name);
    }

    [Fact]
    public void A_level_that_ends_in_mid_roll_leaves_the_next_its_own_roll_and_reroll_price()
    {
        using var game = TestGame.AtStore(offering: $"{First}, {Second}");
        var next = game.Resolve<LevelManager>().GetLevelData(2);
        next.rerollPrices = [77];
        var rollsEnded = 0;
        game.Resolve<SignalBus>().Subscribe<StoreMachineEndedSignal>(() => rollsEnded++);

        game.Click("Reroll");
        game.SkipLevel();
        game.Run(3);

        // One ended roll is the new level's own; the roll that was cut off must not report its end
        // later.
        Assert.Equal((1, "77"), (rollsEnded, game.Text("Reroll/Price")));
        Assert.Equal(string.Join(' ', next.storeData.storeBallData[0].storeItems[0].items), game.OfferText);
    }

    [Fact]
    public void The_store_clears_the_tallest_board_and_takes_the_banners_room_when_it_is_given_back()
    {
        using var game = TestGame.AtStore(level: level => level.template.board = ["XXXXXX", "XXXXXX", "XXXXXX"]);
        var machine = (Widget)game.Find("Store/Machine");
        var before = machine.WorldRect;
        // Cell 17 is the last of the 18 cells. Y grows upwards here, so the machine's top edge
        // must stay more than 112 below that cell's centre.
        Assert.True(before.Max.Y < TestGame.ScreenPoint(game.Cell(17)).Y - 112);

        game.Resolve<Advertisement>().ActivateNoAds();

        Assert.Equal(before.Min.Y - 165, machine.WorldRect.Min.Y, 0.01f);
    }
}
