namespace QHelper.UI;

/// <summary>Lets its object spring to full size each time it is shown.</summary>
public sealed class PopIn : Component
{
    protected override void Enabled()
    {
        Owner.LocalScale = new Vector3(0.8f);
        Owner.TweenScale(1, 0.25f).Eased(Ease.OutBack).Unscaled();
    }

    protected override void Disabled() => Tween.KillAll(Owner);
}
