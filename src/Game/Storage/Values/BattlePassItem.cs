namespace QHelper.Storage;

/// <summary>One reward of a battle-pass step, with the text of its tooltip.</summary>
public sealed class BattlePassItem
{
    public RewardData reward;
    public string? tooltipMessage;
}
