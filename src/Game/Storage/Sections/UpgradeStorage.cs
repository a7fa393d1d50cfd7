namespace QHelper.Storage;

/// <summary>The state of the upgrades.</summary>
public sealed class UpgradeStorage
{
    public List<UpgradeSave> upgradeSaves = [];

    /// <summary>The entry of an upgrade, which is added when there is none.</summary>
    public UpgradeSave GetUpgradeSave(UpgradeType type) =>
        upgradeSaves.FindOrAdd(save => save.type == type, new UpgradeSave { type = type });
}
