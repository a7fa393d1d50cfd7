namespace QHelper.Meta;

/// <summary>One item: its button and its model.</summary>
public sealed class ShopItemObject
{
    public required string Name;
    public required ShopItemType Type;
    public required Sprite Icon;
    public required ToyModel PreviewObject;
}
