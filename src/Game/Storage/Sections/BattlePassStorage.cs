using System.Text.Json.Serialization;

namespace QHelper.Storage;

/// <summary>The season of the battle pass, the step reached in it, and the timed rewards that are running.</summary>
public sealed class BattlePassStorage
{
    public List<BattlePassRewardTime> rewardTimes = [];
    public DateTime startDate;
    public int currentProgressStepIndex;

    /// <summary>The index stays on the last step once that is claimed, so it cannot tell by itself.</summary>
    [JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingDefault)]
    public bool isLastStepClaimed;
}
