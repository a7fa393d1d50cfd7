using QHelper.Storage;

namespace QHelper.Services;

/// <summary>The icons of one currency.</summary>
public sealed class CurrencyResources
{
    public required CurrencyType Type;
    public required Sprite Icon;
    public required Sprite limitlessIcon;
}
