using QHelper.Gameplay;

namespace QHelper.Playtest;

/// <summary>
/// Merges what pays, buys the best that a roll offers, rerolls with the money that is left, and gives the best plants
/// the most water. It sees the board, the store and its money, and knows neither the next roll nor the next wave.
/// </summary>
public abstract class BuyingPlayer(GameRun game, bool merges) : Player(game)
{
    /// <summary>A purchase must make the garden this much better, or the money is kept.</summary>
    private const float LeastGain = 1.02f;

    private const int MostRerolls = 4;

    private readonly HashSet<string> _spurnedRolls = [];
    private int _rerolls;

    protected override bool Build()
    {
        var garden = Garden.Of(Game.Board);
        if (Merge(garden) || Buy(garden) || Reroll(garden) || Arrange(garden))
            return true;

        _spurnedRolls.Clear();
        _rerolls = 0;
        return false;
    }

    private bool Merge(Garden garden) => merges && Move(garden.BestMerge());

    private bool Arrange(Garden garden) => Move(garden.NextSwap());

    private bool Move((int From, int To)? move)
    {
        if (move is var (from, to))
            Game.Move(Game.Cell(from), Game.Cell(to));
        return move is not null;
    }

    private bool Buy(Garden garden)
    {
        var offers = Game.Store.StoreSlots.Where(slot => slot is { isBought: false, IsAffordable: true });
        if (BestPurchase(garden, [.. offers], Game.Earnings) is not { First: { } offer })
            return false;

        Game.Move(offer.Owner, Game.Cell(garden.CellFor(offer.data!, merges)!.Value));
        return true;
    }

    /// <summary>Tries every order of buying that the money allows.</summary>
    private (StoreSlot? First, float Worth) BestPurchase(Garden garden, List<StoreSlot> offers, int money)
    {
        (StoreSlot? First, float Worth) best = (null, garden.Arranged().Worth);
        var toBeat = best.Worth * LeastGain;
        foreach (var offer in offers.Where(offer => offer.Price <= money))
        {
            if (garden.CellFor(offer.data!, merges) is not { } cell)
                continue;

            var after = garden.With(offer.data!, cell);
            var others = offers.FindAll(other => other != offer);
            var worth = BestPurchase(merges ? after.Merged() : after, others, money - offer.Price).Worth;
            if (worth > toBeat)
                (best, toBeat) = ((offer, worth), worth);
        }

        return best;
    }

    private bool Reroll(Garden garden)
    {
        var store = Game.Store;
        var usualPrice = store.StoreSlots.Select(slot => slot.Price).Order().ElementAt(store.StoreSlots.Count / 2);
        var isPromising = Game.Earnings >= store.RerollPrice + Math.Min(usualPrice, 2 * store.RerollPrice)
            && (merges || garden.HasRoom)
            && (store.StoreSlots.Any(slot => slot.isBought) || _spurnedRolls.Add(Game.OfferText));
        if (!isPromising || _rerolls >= MostRerolls || !Game.CanClick("Reroll"))
            return false;

        _rerolls++;
        Game.Click("Reroll");
        return true;
    }
}
