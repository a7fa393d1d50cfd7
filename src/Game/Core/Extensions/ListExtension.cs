namespace QHelper.Core;

/// <summary>Reading, drawing from and reordering lists.</summary>
public static class ListExtension
{
    // Picking one of several sounds must not change the course of the game.
    private static Random Random => Chance.Effects;

    public static T GetClamped<T>(this IReadOnlyList<T> list, int index) => list[Math.Clamp(index, 0, list.Count - 1)];

    public static T GetRandom<T>(this IReadOnlyList<T> list) => list[list.GetRandomIndex()];

    public static int GetRandomIndex<T>(this IReadOnlyList<T> list) => Random.Next(list.Count);

    /// <summary>Draws an item with chances in proportion to the weights; the last one when all are 0.</summary>
    public static T GetWeightedRandom<T>(this IReadOnlyList<T> list) where T : IWeightedItem<T>
    {
        var target = list.Sum(item => item.Weight) * Random.NextSingle();
        foreach (var item in list)
        {
            if (target < item.Weight)
                return item;
            target -= item.Weight;
        }

        return list[^1];
    }

    /// <summary>Unlike the draws above, this takes from the game's own random source.</summary>
    public static void Shuffle<T>(this IList<T> list)
    {
        for (var count = list.Count; count > 1; count--)
            list.Swap(Chance.Game.Next(count), count - 1);
    }

    public static void Swap<T>(this IList<T> list, int index1, int index2) =>
        (list[index1], list[index2]) = (list[index2], list[index1]);

    public static Queue<T> ToQueue<T>(this IReadOnlyList<T> list) => new(list);

    /// <summary>A stack with the last item on top.</summary>
    public static Stack<T> ToStack<T>(this IReadOnlyList<T> list) => new(list);
}
