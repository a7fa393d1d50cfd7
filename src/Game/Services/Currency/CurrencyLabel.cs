/*
 * Shows one currency's amount beside its icon and pulses the icon when the amount is refreshed.
 * Construct has to supply the services before Created and Enabled run, since both read them.
 * Enabled shows the wallet's amount and subscribes; from then on each signal of the same currency
 * passes the level's total to Show, until Disabled unsubscribes.
 */
using System.Globalization;
using QHelper.Core;
using QHelper.Storage;

namespace QHelper.Services;

/// <summary>The counter of one currency: the wallet when it appears, the level's earnings once those change.</summary>
public sealed class CurrencyLabel(CurrencyType currencyType, Image iconImage, Label valueText) : Component
{
    private const float PulseScale = 1.3f;
    private const float PulseDuration = 0.1f;

    private readonly CurrencyType _currencyType = currencyType;
    private readonly Image _iconImage = iconImage;
    private readonly Label _valueText = valueText;
    private SignalBus _signalBus = null!;
    private CurrencyManager _currencyManager = null!;
    private CurrencySettings _currencySettings = null!;

    public void Construct(SignalBus signalBus, CurrencyManager currencyManager, CurrencySettings currencySettings) =>
        (_signalBus, _currencyManager, _currencySettings) = (signalBus, currencyManager, currencySettings);

    protected override void Created() => _iconImage.Sprite = _currencySettings.Get(_currencyType)?.Icon;

    protected override void Enabled()
    {
        Show(_currencyManager.Get(_currencyType));
        _signalBus.Subscribe<CurrencyChangedSignal>(OnCurrencyChanged);
    }

    protected override void Disabled() => _signalBus.Unsubscribe<CurrencyChangedSignal>(OnCurrencyChanged);

    private void OnCurrencyChanged(CurrencyChangedSignal signal)
    {
        if (signal.type == _currencyType)
            Show(signal.total);
    }

    private void Show(float total)
    {
        // Asked at every refresh, so a currency that becomes unlimited changes to the sign at the
        // next Show, without a pulse.
        if (_currencyManager.IsUnlimited(_currencyType))
        {
            _valueText.Text = "∞";
            return;
        }

        var icon = _iconImage.Owner;
        // The text changes only when both tweens are over, 0.1 + 0.1 = 0.2 after the start, so the
        // old amount stays visible during the pulse.
        Tween.Sequence(icon)
            .Append(icon.TweenScale(PulseScale, PulseDuration))
            .Append(icon.TweenScale(1, PulseDuration))
            .OnComplete(() => _valueText.Text = TextOf(total));
    }

    /// <summary>
    /// A currency without a case of its own keeps the text already shown, so a new CurrencyType
    /// needs a case here before its amount appears.
    /// </summary>
    private string TextOf(float total) => _currencyType switch
    {
        CurrencyType.Money => GameUtilities.ChangeMoneyFormat(total),
        CurrencyType.BattlePassKey or CurrencyType.SkipIts => total.ToString(CultureInfo.InvariantCulture),
        _ => _valueText.Text,
    };
}
