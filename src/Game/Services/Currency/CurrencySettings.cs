/*
 * Looks up a currency's icons in an authored list, giving null for a type without an entry; the
 * content check asks for unique types, because Find returns only the first match.
 */
using QHelper.Storage;

namespace QHelper.Services;

/// <summary>How the currencies look.</summary>
public sealed class CurrencySettings : IChecked
{
    [Authored]
    private readonly List<CurrencyResources> _currencySettings = [];

    public CurrencyResources? Get(CurrencyType type) => _currencySettings.Find(resources => resources.Type == type);

    /// <summary>
    /// A new list over the same entries: adding or removing items leaves the settings alone, but
    /// changing an entry does not.
    /// </summary>
    public List<CurrencyResources> GetList() => [.. _currencySettings];

    void IChecked.Check(ContentCheck check) =>
        check.Unique("currencySettings", _currencySettings.Select(resources => resources.Type));
}
