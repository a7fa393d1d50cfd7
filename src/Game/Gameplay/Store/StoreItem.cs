/*
 * Shows one item in a reel's cell. SetData may be called again on the same cell, as the reel does
 * when it comes to rest.
 */
using QHelper.Core;

namespace QHelper.Gameplay;

/// <summary>One face of a reel.</summary>
public sealed class StoreItem(Image itemImage, Label name, Image rankImage) : Component
{
    private readonly Image _rankImage = rankImage;

    public Image ItemImage { get; } = itemImage;

    public Label Name { get; } = name;

    public void SetData(StoreItemData data, BadgeRepository repository)
    {
        ItemImage.Sprite = data.storeSprite;
        Name.Text = data.itemName;
        _rankImage.Sprite = repository.GetStoreBadgeByLevel(data.mergeLevel);
    }

    /// <summary>
    /// The reel adds the column's spacing to this to get the length of one step.
    /// </summary>
    public float GetHeight() => Widget.GetHeight();
}
