/*
 * Compares the wallet's amount with the one last written, and on a change rewrites the label and
 * punches the icon. Enabled writes without the punch, so a change made while the label was hidden
 * is not animated. Construct must run before Created, which takes the icon from the manager.
 */
using QHelper.Core;
using QHelper.Services;
using QHelper.Storage;

namespace QHelper.UI;

/// <summary>Shows the wallet's amount of a currency. It looks every frame: the wallet announces nothing.</summary>
public sealed class WalletLabel(CurrencyType currencyType, Image iconImage, Label valueText) : Component
{
    private CurrencyManager _currencyManager = null!;
    private float _shown;

    /// <summary>
    /// Infinity stands for an unlimited amount. It equals itself, so LateUpdate sees no change from
    /// frame to frame.
    /// </summary>
    private float Amount =>
        _currencyManager.IsUnlimited(currencyType) ? float.PositiveInfinity : _currencyManager.Get(currencyType);

    public void Construct(CurrencyManager currencyManager) => _currencyManager = currencyManager;

    protected override void Created() => iconImage.Sprite = _currencyManager.Settings.Get(currencyType)?.Icon;

    protected override void Enabled() => Show();

    protected override void LateUpdate()
    {
        if (Amount == _shown)
            return;

        Show();
        // Ends the former punch first, so that quick changes do not pile up on the icon's scale.
        Tween.CompleteAll(iconImage.Owner);
        iconImage.Owner.TweenPunchScale(new Vector3(0.3f), 0.3f, vibrato: 4);
    }

    private void Show()
    {
        _shown = Amount;
        valueText.Text = float.IsFinite(_shown) ? GameUtilities.ChangeMoneyFormat(_shown) : "∞";
    }
}
