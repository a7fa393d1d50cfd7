namespace QHelper.Meta;

/// <summary>An item within its category.</summary>
public enum ShopItemType
{
    None,
    Pistol1,
    Pistol2,
    Pistol3,
    Pistol4,
    Pistol5,
}
