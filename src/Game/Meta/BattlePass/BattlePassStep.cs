using QHelper.Storage;

namespace QHelper.Meta;

/// <summary>One step of the battle pass: two rewards, both granted for one price in keys.</summary>
public sealed class BattlePassStep : IChecked
{
    public required BattlePassItem free;
    public required BattlePassItem paid;
    public required int requiredKey;

    void IChecked.Check(ContentCheck check) => check.Positive(nameof(requiredKey), requiredKey);
}
