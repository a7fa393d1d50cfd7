/*
 * Registers itself with the manager, which can then show it, and listens to its views for
 * upgrades.
 */
using QHelper.Core;
using QHelper.UI;

namespace QHelper.Meta;

/// <summary>Lists the characters. An upgrade refreshes them all, since they are paid from one wallet.</summary>
public sealed class CharacterUpgradePopup(Button buttonClose, IReadOnlyList<CharacterUpgradeView> upgradeViews)
    : IPopup(Theme.PopupFadeIn, Theme.PopupFadeOut)
{
    private readonly Button _buttonClose = buttonClose;

    public IReadOnlyList<CharacterUpgradeView> UpgradeViews { get; } = upgradeViews;

    public void Construct(CharacterManager characterManager) => characterManager.RegisterUpgradePopup(this);

    protected override void OnInit()
    {
        _buttonClose.AddListener(Hide);
        foreach (var view in UpgradeViews)
            view.OnUpgraded += OnCharacterUpgraded;
    }

    private void OnCharacterUpgraded(CharacterUpgradeView upgraded)
    {
        // One payment can make the other characters too dear, so their buttons may have to turn
        // grey as well.
        foreach (var view in UpgradeViews)
            view.UpdateView();

        // Finishes a punch still running, so that quick upgrades do not start the next one from a
        // half-scaled card.
        Tween.CompleteAll(upgraded.Owner);
        upgraded.Owner.TweenPunchScale(new Vector3(0.03f), 0.2f, vibrato: 1);
    }
}
