/*
 * Checks that resetting an animator's triggers clears those that were set and spares a float
 * parameter.
 */
using QHelper.Core;

namespace QHelper.Tests;

public sealed class AnimatorExtensionTests
{
    [Fact]
    public void Resetting_all_triggers_leaves_the_floats_alone()
    {
        var clip = new AnimationClip(1, _ => { });
        var animator = new Animator(
            new AnimationState("Walk", clip) { Trigger = "Walk" },
            new AnimationState("Attack", clip) { Trigger = "Attack", SpeedParameter = "Haste" });
        animator.SetTrigger("Walk");
        animator.SetTrigger("Attack");
        animator.SetFloat("Haste", 3);

        animator.ResetAllAnimatorTriggers();

        // The order is Walk, Attack, Haste, so the 3 that survives is the speed.
        Assert.Equal([0, 0, 3f], animator.Parameters.Select(parameter => parameter.Value));
    }
}
