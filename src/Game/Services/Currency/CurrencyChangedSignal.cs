using QHelper.Storage;

namespace QHelper.Services;

/// <summary>The level's earnings changed. A change of the wallet alone fires nothing.</summary>
/// <param name="value">The size of the change, positive for spending as well.</param>
/// <param name="total">The level's earnings of the currency after the change.</param>
public readonly record struct CurrencyChangedSignal(CurrencyType type, float value, float total);
