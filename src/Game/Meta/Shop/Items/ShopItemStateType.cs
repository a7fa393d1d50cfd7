namespace QHelper.Meta;

/// <summary>The state of an item. An item in any state can be selected.</summary>
public enum ShopItemStateType
{
    None,
    Default,
    Locked,
    Selected,
    Rewarded,
}
