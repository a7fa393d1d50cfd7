using QHelper.Storage;

namespace QHelper.Meta;

/// <summary>One step of the battle pass: two rewards, both granted for one price in keys.</summary>
public sealed class BattlePassStep : IChecked
{
    public required BattlePassItem free;
    public required BattlePassItem paid;
    public required int requiredKey;

    void IChecked.Check(ContentCheck check) =>
        check.That(requiredKey > 0, nameof(requiredKey), requiredKey, "must be more than 0");
}
