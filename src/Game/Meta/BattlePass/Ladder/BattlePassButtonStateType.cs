namespace QHelper.Meta;

/// <summary>Whether a reward is still to come, can be claimed now, or has been.</summary>
public enum BattlePassButtonStateType
{
    Default = 0,
    Ready = 2,
    Claimed = 3,
}
