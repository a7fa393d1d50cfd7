using QHelper.Gameplay;
using QHelper.Storage;

namespace QHelper.Playtest;

/// <summary>A level made for pictures, in the place of the second, so that no change of balance spoils them.</summary>
public sealed record StagedLevel
{
    /// <summary>Stands for the first sprinkler, which the level puts on the board itself.</summary>
    private const string Given = "*";

    private const int Waves = 3;

    public string Scenery { get; init; } = "Meadow";
    public string[] Board { get; init; } = ["XXXXX", "XXXXX", "XXXXX"];

    /// <summary>What <see cref="Plant"/> puts on each cell. "-" is nothing, and one cell is "*".</summary>
    public string Garden { get; init; } =
        "Apple1 Grape2 Peach1 Cherry1 - Grape0 * Broccoli1 Sprinkler2 Apple3 - Cherry0 Peach3 Grape1 -";

    /// <summary>The groups of each wave, such as "Cawcraw0 Rotato1, Aphidroid0". They come two seconds apart.</summary>
    public string Enemies { get; init; } = "Aphidroid0 Aphidroid0 Aphidroid0";

    public int Lives { get; init; } = 10;

    /// <summary>The money that is left when the garden is planted.</summary>
    public int Change { get; init; } = 42;

    private string[] Cells => Garden.Split(' ');

    private IEnumerable<(int Index, string Item)> Purchases =>
        Cells.Index().Where(cell => cell.Item is not ("-" or Given));

    /// <summary>Starts the game and waits for the store.</summary>
    public GameRun Start(Action<Data>? save = null, Action<ContentLibrary>? content = null)
    {
        var game = new GameRun(GameRun.AtLevel(2) + save, Stage + content);
        game.WaitForLevel();
        game.Prepare(() => WaitForReels(game));
        return game;
    }

    /// <summary>Buys the garden roll by roll. The store then offers a Grape, a sprinkler and a dear Peach.</summary>
    public void Plant(GameRun game)
    {
        foreach (var roll in Purchases.Chunk(StoreLayout.SlotCount))
        {
            foreach (var (slot, cell) in roll.Index())
                game.Move(game.StoreSlot(slot), game.Cell(cell.Index));
            game.ClickWhenReady("Reroll");
            WaitForReels(game);
        }
    }

    private static void WaitForReels(GameRun game)
    {
        game.RunUntil(() => game.IsBuilding && !game.Store.StoreSlots.Any(slot => slot.Scroller.IsScrolling));
        game.Run(1);
    }

    private void Stage(ContentLibrary content)
    {
        const int RerollPrice = 5;
        string[] lastRoll = ["Grape0", "Sprinkler0", "Peach3"];
        string[][] bought = [.. Purchases.Select(cell => cell.Item).Chunk(StoreLayout.SlotCount)];
        var rolls = bought.Append(lastRoll).Select(roll => new StoreItemsViewData
        {
            items = [.. roll.Concat(lastRoll).Take(StoreLayout.SlotCount).Select(Item)],
        });
        var groups = Enemies.Split(", ").Select(group => new WaveEnemyData
        {
            enemies = [.. group.Split(' ').Select(content.Named<EnemyData>)],
            time = 2,
        });
        var wave = new EnemyWaveData { waveData = [.. groups], wavePrizeAmount = 90 };

        var level = content.Load<LevelSettings>("Levels").levels[1];
        level.template = new LevelTemplate { scenery = content.Named<Scenery>(Scenery), board = Board };
        level.initialItemData = new() { index = Array.IndexOf(Cells, Given), itemData = Item("Sprinkler0") };
        level.wavesData = [.. Enumerable.Repeat(wave, Waves)];
        level.storeData.storeBallData = [.. Enumerable.Repeat(new StoreItemGroup { storeItems = [.. rolls] }, Waves)];
        level.initialCoin = Change + Purchases.Sum(cell => Item(cell.Item).price) + bought.Length * RerollPrice;
        (level.health, level.rerollPrices) = (Lives, [RerollPrice]);

        StoreItemData Item(string name) => content.Named<StoreItemData>(name);
    }
}
