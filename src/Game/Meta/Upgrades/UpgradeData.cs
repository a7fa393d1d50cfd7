using QHelper.Storage;

namespace QHelper.Meta;

/// <summary>Describes an upgrade. No feature sells these yet.</summary>
public sealed class UpgradeData : Asset
{
    public UpgradeType upgradeType;
    public string title = "";
    public Sprite? icon;
    public UpgradeValueRangeData? upgradeValueRangeData;
    public UpgradePriceRangeData? UpgradePriceRangeData;
    public bool max;
    public int maxValue;
}
