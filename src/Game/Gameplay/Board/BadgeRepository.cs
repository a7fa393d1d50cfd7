namespace QHelper.Gameplay;

/// <summary>The badges that mark an item's merge level.</summary>
public sealed class BadgeRepository : Asset, IChecked
{
    /// <summary>For plants on the board, which wear none at level 0.</summary>
    public required List<BadgePair> badges;

    /// <summary>For the store's reels.</summary>
    public required List<BadgePair> storeBadges;

    public Sprite? GetBadgeByLevel(int level) => Find(badges, level);

    public Sprite? GetStoreBadgeByLevel(int level) => Find(storeBadges, level);

    public void Check(ContentCheck check)
    {
        for (var level = 0; level <= StoreItemData.TopMergeLevel; level++)
        {
            var fault = $"has no badge for level {level}";
            check.That(level == 0 || GetBadgeByLevel(level) is not null, nameof(badges), fault);
            check.That(GetStoreBadgeByLevel(level) is not null, nameof(storeBadges), fault);
        }
    }

    private static Sprite? Find(List<BadgePair> pairs, int level) => pairs.Find(pair => pair.level == level)?.sprite;
}
