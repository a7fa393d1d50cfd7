using QHelper.Core;
using QHelper.Gameplay;
using QHelper.Services;
using QHelper.Storage;

namespace QHelper.Tests;

// The words of the build phase.
public sealed partial class TestGame
{
    public StoreManager Store => Resolve<StoreManager>();

    public SlotController Board => Find<SlotController>();

    /// <summary>The level's money, which the store's prices are held against.</summary>
    public int Earnings => (int)Resolve<CurrencyManager>().GetLevelEarn(CurrencyType.Money);

    public int Wallet => (int)Resolve<CurrencyManager>().Get(CurrencyType.Money);

    /// <summary>The name of the item on each cell, and "-" for an empty one.</summary>
    public string BoardText => string.Join(' ', Board.Slots.Select(cell => cell.Placeable?.Data.AssetName ?? "-"));

    /// <summary>The name of the item in each slot of the store.</summary>
    public string OfferText => string.Join(' ', Store.StoreSlots.Select(slot => slot.data));

    public bool IsBuilding => State == GameState.Playing && IsShown("Store") && !Store.IsRolling;

    /// <summary>
    /// Starts a level without the tutorial, and waits for its first roll. Its board is one row of five cells with a
    /// sprinkler on the last, every item costs 8, and rerolls cost 10, 20 and 30.
    /// </summary>
    /// <param name="offering">The rolls before every wave: "Grape0 Grape0 Peach0, Apple0 Apple0 Apple0".</param>
    /// <param name="level">Changes the level further.</param>
    public static TestGame AtStore(
        int money = 100, string offering = "Grape0 Grape0 Peach0", Action<LevelData>? level = null)
    {
        var game = Start(AtLevel(2), content =>
        {
            foreach (var item in content.All<StoreItemData>())
                item.price = 8;

            var data = content.Load<LevelSettings>("Levels").levels[1];
            var rolls = offering.Split(", ")
                .Select(roll => new StoreItemsViewData { items = [.. roll.Split(' ').Select(Item)] });
            var group = new StoreItemGroup { storeItems = [.. rolls] };
            data.wavesData = [.. Enumerable.Repeat(data.wavesData[0], 3)];
            data.storeData.storeBallData = [group, group, group];
            data.template.board = ["XXXXX"];
            data.initialItemData = new InitialItemData { index = 4, itemData = Item("Sprinkler0") };
            (data.initialCoin, data.rerollPrices) = (money, [10, 20, 30]);
            level?.Invoke(data);
        });
        game.Prepare(game.WaitForStore);
        return game;
    }

    public static StoreItemData Item(string name) => Runtime.Current.Content.Named<StoreItemData>(name);

    public SceneObject StoreSlot(int index) => Store.StoreSlots[index].Owner;

    public SceneObject Cell(int index) => Board.GetSlotByIndex(index).Owner;

    public void WaitForStore() => RunUntil(() => IsBuilding);

    /// <summary>Fills the empty cells as <see cref="BoardText"/> would show them, free of charge.</summary>
    public void Plant(string board)
    {
        foreach (var (cell, name) in Board.Slots.Zip(board.Split(' ')))
        {
            if (name != "-" && cell.IsPlaceable())
                cell.Place(Resolve<InputController>().CreatePlaceable(Item(name)));
        }

        Run(0.3f);
    }

    /// <summary>Drags one object onto another, and lets the item that lands pop to its size.</summary>
    public void Move(SceneObject from, SceneObject to)
    {
        Drag(from, to);
        Run(0.3f);
    }

    /// <summary>Picks an item up and holds it over an object.</summary>
    public void Carry(SceneObject from, SceneObject over)
    {
        Press(ScreenPoint(from));
        MovePointer(ScreenPoint(over));
    }

    /// <summary>Does what the tutorial's hand shows until it shows Fight or is gone.</summary>
    public void FollowHand(int drags = int.MaxValue)
    {
        for (; drags > 0 && IsShown("Hand") && !CanClick("Fight"); drags--)
        {
            var hand = Find("Hand");
            var path = new List<Vector2>();
            for (var frame = 0; frame < 61; frame++)
            {
                Step();
                path.Add(hand.Position.XY());
            }

            // The longest step is the jump from the end of the way back to its start.
            var (to, from) = path.Zip(path.Skip(1)).MaxBy(step => Vector2.Distance(step.First, step.Second));
            Drag(from, to);
            Run(0.3f);
        }
    }

    /// <summary>Presses Fight and watches until the store is back or the level is over.</summary>
    public void Fight()
    {
        Click("Fight");
        RunUntil(() => IsBuilding || State != GameState.Playing, limit: 240);
    }
}
