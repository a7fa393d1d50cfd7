namespace QHelper.Meta;

/// <summary>Whether the player is past a dot's step.</summary>
public enum BattlePassProgressBarDotType
{
    Default = 0,
    Claimed = 1,
}
