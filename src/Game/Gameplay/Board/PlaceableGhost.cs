/*
 * Takes its picture and badge from the item's store data each time SetData runs, so Construct must
 * supply the badges before the first drag; a level without a badge clears the badge sprite.
 */
namespace QHelper.Gameplay;

/// <summary>The picture of whichever item is being dragged.</summary>
public sealed class PlaceableGhost(SpriteRenderer picture, SpriteRenderer rankSprite) : Placeable
{
    private readonly SpriteRenderer _picture = picture;
    private readonly SpriteRenderer _rankSprite = rankSprite;
    private BadgeRepository _badgeRepo = null!;

    public void Construct(BadgeRepository badgeRepo) => _badgeRepo = badgeRepo;

    protected override void OnDataSet()
    {
        _picture.Sprite = Data.storeSprite;
        _rankSprite.Sprite = _badgeRepo.GetStoreBadgeByLevel(Data.mergeLevel);
    }
}
