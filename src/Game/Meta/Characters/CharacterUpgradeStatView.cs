/*
 * Writes a stat's current and next values, and switches between an active and an inactive look.
 * The setters return the view, so that calls can be chained.
 */
using QHelper.Core;

namespace QHelper.Meta;

/// <summary>One stat of a character, as it is and as the next level would make it.</summary>
public sealed class CharacterUpgradeStatView(
    Sprite iconActive, Sprite iconInactive, Image icon, Label current, Label next) : Component
{
    private readonly Sprite _iconActive = iconActive;
    private readonly Sprite _iconInactive = iconInactive;
    private readonly Image _icon = icon;
    private readonly Label _current = current;
    private readonly Label _next = next;

    public CharacterUpgradeStatView SetState(bool state)
    {
        // Hides the labels' whole objects, along with anything else placed in them. The icon stays
        // visible and changes its sprite instead.
        _current.Owner.IsActive = _next.Owner.IsActive = state;
        _icon.Sprite = state ? _iconActive : _iconInactive;
        return this;
    }

    public CharacterUpgradeStatView SetCurrent(float value) => Write(_current, value);

    public CharacterUpgradeStatView SetNext(float value) => Write(_next, value);

    private CharacterUpgradeStatView Write(Label label, float value)
    {
        label.Text = GameUtilities.ChangeMoneyFormat(value);
        return this;
    }
}
