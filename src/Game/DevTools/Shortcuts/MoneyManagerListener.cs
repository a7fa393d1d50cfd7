using QHelper.Services;
using QHelper.Storage;

namespace QHelper.DevTools;

/// <summary>Gives and takes money that can be spent in the running level, for a control to call.</summary>
public sealed class MoneyManagerListener : Component
{
    private CurrencyManager _currencyManager = null!;

    public void Construct(CurrencyManager currencyManager) => _currencyManager = currencyManager;

    public void AddMoney(int value) => _currencyManager.AddForLevel(CurrencyType.Money, value);

    public void RemoveMoney(int value) => _currencyManager.RemoveForLevel(CurrencyType.Money, value);
}
