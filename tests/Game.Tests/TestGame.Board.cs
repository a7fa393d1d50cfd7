using QHelper.Core;
using QHelper.Gameplay;
using QHelper.Playtest;

namespace QHelper.Tests;

// The words of the build phase.
public sealed partial class TestGame
{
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

    /// <summary>Fills the empty cells as <see cref="GameRun.BoardText"/> would show them, free of charge.</summary>
    public void Plant(string board)
    {
        foreach (var (cell, name) in Board.Slots.Zip(board.Split(' ')))
        {
            if (name != "-" && cell.IsPlaceable())
                cell.Place(Resolve<InputController>().CreatePlaceable(Item(name)));
        }

        Run(0.3f);
    }

    /// <summary>Picks an item up and holds it over an object.</summary>
    public void Carry(SceneObject from, SceneObject over)
    {
        Press(ScreenPoint(from));
        MovePointer(ScreenPoint(over));
    }

    /// <summary>Presses Fight and watches until the store is back or the level is over.</summary>
    public void Fight()
    {
        Click("Fight");
        RunUntil(() => IsBuilding || State != GameState.Playing, limit: 240);
    }
}
