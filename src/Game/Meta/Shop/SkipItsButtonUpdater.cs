/*
 * Remembers the button's own icon and text when created, then swaps them according to the ticket
 * count. UpdateState reads that count afresh on enabling and at each change of the SkipIts
 * currency. Between Disabled and the next Enabled no signal is heard.
 */
using QHelper.Services;
using QHelper.Storage;

namespace QHelper.Meta;

/// <summary>Makes a rewarded button read "USE", with the ticket's icon, while the player holds a skip ticket.</summary>
public sealed class SkipItsButtonUpdater(Image? image, Label? text) : Component
{
    private readonly Image? _image = image;
    private readonly Label? _text = text;
    private Sprite? _defaultIcon;
    private string _defaultText = "";
    private SignalBus _signalBus = null!;
    private CurrencyManager _currencyManager = null!;
    private SkipItsSettings _skipItsSettings = null!;

    public void Construct(SignalBus signalBus, CurrencyManager currencyManager, SkipItsSettings skipItsSettings) =>
        (_signalBus, _currencyManager, _skipItsSettings) = (signalBus, currencyManager, skipItsSettings);

    protected override void Created() => (_defaultIcon, _defaultText) = (_image?.Sprite, _text?.Text ?? "");

    protected override void Enabled()
    {
        // Catches up with tickets gained or spent while the button was disabled and unsubscribed.
        UpdateState();
        _signalBus.Subscribe<CurrencyChangedSignal>(OnSkipItsChanged);
    }

    protected override void Disabled() => _signalBus.Unsubscribe<CurrencyChangedSignal>(OnSkipItsChanged);

    private void OnSkipItsChanged(CurrencyChangedSignal signal)
    {
        if (signal.type == CurrencyType.SkipIts)
            UpdateState();
    }

    private void UpdateState()
    {
        var hasTicket = _currencyManager.Has(CurrencyType.SkipIts, 1);
        // Without an image or a label the assignment is skipped; with no ticket left, the
        // remembered look returns.
        _image?.Sprite = hasTicket ? _skipItsSettings.GetButtonIcon() : _defaultIcon;
        _text?.Text = hasTicket ? "USE" : _defaultText;
    }
}
