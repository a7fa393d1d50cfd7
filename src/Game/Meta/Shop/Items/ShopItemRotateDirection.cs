namespace QHelper.Meta;

/// <summary>The way that a preview turns.</summary>
public enum ShopItemRotateDirection
{
    Left,
    Right,
}
