namespace QHelper.Storage;

/// <summary>The time during which a claimed timed reward runs.</summary>
public sealed class BattlePassRewardTime
{
    public DateTime StartTime;
    public DateTime EndTime;
    public BattlePassItem Item = new();
}
