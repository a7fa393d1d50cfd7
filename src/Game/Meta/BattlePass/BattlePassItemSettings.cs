using QHelper.Storage;

namespace QHelper.Meta;

/// <summary>The steps of the battle pass in the order in which they are climbed, and how their rewards look.</summary>
public sealed class BattlePassItemSettings : IChecked
{
    public required List<BattlePassStep> steps;
    public required List<BattlePassItemResource> itemResources;

    public BattlePassItemResource? ResourceOf(RewardData reward) => itemResources.Find(entry => entry.Matches(reward));

    void IChecked.Check(ContentCheck check)
    {
        check.That(steps.Count > 0, nameof(steps), "needs at least one step");
        foreach (var (index, step) in steps.Index())
        {
            CheckResource($"steps[{index}].free.reward", step.free.reward);
            CheckResource($"steps[{index}].paid.reward", step.paid.reward);
        }

        void CheckResource(string field, RewardData reward) =>
            check.That(ResourceOf(reward) is not null, field, reward.type, "has no entry in itemResources");
    }
}
