using QHelper.Core;

namespace QHelper.Meta;

/// <summary>An upgrade's values, by ranges of levels.</summary>
public sealed class UpgradeValueRangeData : Asset
{
    public bool isAddToExistingValue;
    public float startValue;
    public List<ValueRange> valueRanges = [];
}
