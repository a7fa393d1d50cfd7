/*
 * Fills in a reward and pops its icon up to full size, after which it breathes. SetData must come
 * before StartScaleAnimation, since it stores the scale to grow to.
 */
using QHelper.Core;

namespace QHelper.Meta;

/// <summary>One claimed reward in the rewarded popup. Its icon is unseen until it pops in.</summary>
public sealed class BattlePassRewardItem(Label nameText, Label valueText, Image icon) : Component
{
    private const float PopDuration = 0.325f;

    private readonly Label _nameText = nameText;
    private readonly Label _valueText = valueText;
    private readonly Image _icon = icon;
    private Vector3 _startScale;

    public void SetData(string name, Sprite icon, string value)
    {
        (_nameText.Text, _icon.Sprite, _valueText.Text) = (name, icon, value);
        // Must be read before the next line shrinks the icon to nothing.
        _startScale = _icon.Owner.LocalScale;
        _icon.Owner.LocalScale = Vector3.Zero;
    }

    public void StartScaleAnimation()
    {
        var picture = _icon.Owner;
        // The popup starts its first item again when a second one arrives, so the earlier pop or
        // breathing has to end first.
        Tween.KillAll(picture);
        picture.TweenScale(_startScale, PopDuration).Eased(Ease.OutBack).OnComplete(() => picture.DOBreath(0.05f, 1));
    }

    public void DestroyItem()
    {
        Tween.KillAll(_icon.Owner);
        Owner.Destroy();
    }
}
