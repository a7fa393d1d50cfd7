/*
 * Registers itself with the ShopManager on Construct, so that ShowPopup can reach it, and hides
 * when its optional close button is pressed.
 */
using QHelper.Core;
using QHelper.UI;

namespace QHelper.Meta;

/// <summary>The frame around the shop's pages.</summary>
public sealed class ShopPopup(Button? buttonClose) : IPopup(Theme.PopupFadeIn, Theme.PopupFadeOut)
{
    private readonly Button? _buttonClose = buttonClose;

    public void Construct(ShopManager shopManager) => shopManager.RegisterPopup(this);

    protected override void OnInit() => _buttonClose?.AddListener(Hide);
}
