namespace QHelper.Meta;

/// <summary>Draws the eye to its object, which squashes, wobbles and rests for as long as it is active.</summary>
public sealed class BattlePassShakeAnimation(
    float scaleXValue = 0,
    float scaleSpeed = 0,
    float targetZRotation = 10,
    float easeDuration = 0.5f,
    float minDelay = 1,
    float maxDelay = 2) : Component
{
    private Vector3 _startScale;

    protected override void Created() => _startScale = Owner.LocalScale;

    protected override void Enabled() => StartAnimation();

    protected override void Disabled()
    {
        // The next loop starts from the pose that this one leaves.
        Tween.KillAll(Owner);
        Owner.LocalScale = _startScale;
        Owner.LocalEulerAngles = Vector3.Zero;
    }

    private void StartAnimation()
    {
        Tween.CompleteAll(Owner);
        Tween.Sequence(Owner)
            .Append(ScaleX(Owner.LocalScale.X - scaleXValue))
            .Append(ScaleX(_startScale.X))
            .Append(Turn(targetZRotation))
            .Append(Turn(-targetZRotation))
            .Append(Turn(0))
            .AppendInterval(Chance.Effects.Range(minDelay, maxDelay))
            .Looped(Tween.Forever, LoopType.Yoyo);
    }

    private Tween ScaleX(float x) =>
        Owner.TweenScale(Owner.LocalScale with { X = x }, scaleSpeed).Eased(Ease.InOutBack);

    private Tween Turn(float degrees) => Owner.TweenLocalRotation(new Vector3(0, 0, degrees), easeDuration);
}
