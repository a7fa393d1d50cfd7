namespace QHelper.Core;

/// <summary>Two scale effects that the interface uses throughout.</summary>
public static class TweenExtensions
{
    /// <summary>Pulses between the present scale and 1 + <paramref name="amount"/> until it is killed.</summary>
    public static Tween DOBreath(this SceneObject target, float amount = 0.1f, float duration = 1) =>
        target.TweenScale(1 + amount, duration).Eased(Ease.Linear).Looped(Tween.Forever, LoopType.Yoyo);

    /// <summary>Shrinks an object to nothing and destroys it.</summary>
    public static void DestroyScale(this SceneObject target, float scaleDuration = 0.15f) =>
        target.TweenScale(0, scaleDuration).Eased(Ease.Linear).OnComplete(() =>
        {
            Tween.KillAll(target);
            target.Destroy();
        });
}
