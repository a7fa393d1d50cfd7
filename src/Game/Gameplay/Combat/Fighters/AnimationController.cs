/*
 * Turns a fighter's requests into triggers on its animator, and the animator's reports into
 * events. PlayAttack lands no blow itself: that waits until a clip calls EventAnimationOnHit,
 * which raises AnimationOnHit for the handler that Fighter.SetUpAttack has added. A report that
 * nobody listens to is dropped.
 */
using QHelper.Core;

namespace QHelper.Gameplay;

/// <summary>Starts a fighter's animations, and passes on the moments that they report.</summary>
public sealed class AnimationController : Component
{
    public const string Idle = "Idle";
    public const string Walk = "Walk";
    public const string Attack = "Attack";
    public const string Special = "Special";
    public const string AttackMultiplier = "AttackMultiplier";

    private readonly Animator _animator;

    /// <param name="animator">Makes the animator, whose clips report back to this controller.</param>
    public AnimationController(Func<AnimationController, Animator> animator) => _animator = animator(this);

    public event Action? AnimationOnHit;

    public event Action? AnimationOnStartHit;

    public event Action? AnimationOnStartWalk;

    /// <summary>
    /// Serves both the Idle and the Happy state, which reach it through Fighter.StandStill and so
    /// look alike.
    /// </summary>
    public void PlayHappy() => Play(Idle);

    public void PlayMove() => Play(Walk);

    public void PlayAttack() => Play(Attack);

    public void PlaySpecial() => Play(Special);

    public void SetAttackMultiplier(float multiplier) => _animator.SetFloat(AttackMultiplier, multiplier);

    public void SetAnimatorSpeed(float speed) => _animator.Speed = speed;

    public void ResetAllTAnimatorTriggers() => _animator.ResetAllAnimatorTriggers();

    public void EventAnimationOnHit() => AnimationOnHit?.Invoke();

    public void EventAnimationOnStartHit() => AnimationOnStartHit?.Invoke();

    public void EventAnimationOnStartWalk() => AnimationOnStartWalk?.Invoke();

    private void Play(string trigger)
    {
        // Clears what earlier calls have set, so that a trigger still waiting cannot compete with
        // the new one.
        ResetAllTAnimatorTriggers();
        _animator.SetTrigger(trigger);
    }
}
