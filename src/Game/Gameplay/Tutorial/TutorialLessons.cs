/*
 * Lists the drags of each lesson and tests whether a level's data permits them. Check replays the
 * moves in order on a simulated board, with a running purse and each lesson's first store roll,
 * using the same ItemToDrag rule as the live tutorial. The position in All is both the lesson
 * number and the index of the store group.
 */
using QHelper.Core;

namespace QHelper.Gameplay;

/// <summary>The drags that the tutorial asks for, which the first level must make possible.</summary>
public static class TutorialLessons
{
    public static readonly IReadOnlyList<TutorialMove> BeforeWave1 = [Buy(slot: 0, cell: 0), Buy(slot: 1, cell: 1)];

    public static readonly IReadOnlyList<TutorialMove> BeforeWave2 =
        [Buy(slot: 0, cell: 1), Buy(slot: 1, cell: 6), new(IsPurchase: false, From: 0, To: 6)];

    public static readonly IReadOnlyList<IReadOnlyList<TutorialMove>> All = [BeforeWave1, BeforeWave2];

    /// <summary>Plays the lessons through on paper, with no money but what the level starts with.</summary>
    public static void Check(LevelData level, ContentCheck check, string field)
    {
        var board = new StoreItemData?[level.template.CellCount];
        if (GameUtilities.CheckIndexInRange(level.initialItemData.index, board.Length))
            board[level.initialItemData.index] = level.initialItemData.itemData;

        var money = level.initialCoin;
        foreach (var (lesson, moves) in All.Index())
        {
            var group = level.storeData.storeBallData.ElementAtOrDefault(lesson);
            var roll = group?.storeItems.FirstOrDefault()?.items ?? [];
            foreach (var move in moves)
            {
                var item = move.ItemToDrag(roll, board);
                // With 10 coins and prices of 6 and 5, the purse goes to 4 and then to -1, and the
                // second purchase is reported.
                money -= move.IsPurchase ? item?.price ?? 0 : 0;
                if (item is null || money < 0)
                {
                    check.That(false, field, level, $"does not let the tutorial {move} before wave {lesson + 1}");
                    return;
                }

                // ItemToDrag has already made sure that an occupied cell merges with the item.
                board[move.To] = board[move.To] is null ? item : item.mergedPlaceable;
            }
        }
    }

    private static TutorialMove Buy(int slot, int cell) => new(IsPurchase: true, slot, cell);
}
