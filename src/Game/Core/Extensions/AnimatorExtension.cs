/*
 * Walks the animator's parameters by index and resets the triggers by name, leaving parameters of
 * other kinds as they are.
 */
namespace QHelper.Core;

/// <summary>Shorthands for animators.</summary>
public static class AnimatorExtension
{
    public static void ResetAllAnimatorTriggers(this Animator animator)
    {
        for (var i = 0; i < animator.Parameters.Count; i++)
        {
            if (animator.Parameters[i] is { Kind: AnimatorParameterKind.Trigger } trigger)
                animator.ResetTrigger(trigger.Name);
        }
    }
}
