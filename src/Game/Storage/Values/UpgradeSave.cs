namespace QHelper.Storage;

/// <summary>The state of one upgrade. A price or value of -1 has not been worked out yet.</summary>
public sealed class UpgradeSave
{
    public UpgradeType type;
    public int level = 1;
    public float price = -1;
    public float value = -1;
}
