using QHelper.Core;

namespace QHelper.Meta;

/// <summary>An upgrade's prices, by ranges of levels.</summary>
public sealed class UpgradePriceRangeData : Asset
{
    public List<ValueRange> priceRanges = [];
}
