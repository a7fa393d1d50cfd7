/*
 * Ties the sight of the held spear to the animation's events. The start of a swing or a walk
 * brings the weapon back, and the hit hides it, while RangedAttack sends a projectile from where
 * the weapon is.
 */
namespace QHelper.Gameplay;

/// <summary>A hero that throws the spear it holds, and draws a new one when it next attacks or walks.</summary>
public sealed class AppleCombatant(FighterParts parts, SceneObject weapon) : HeroController(parts)
{
    private const float DrawDuration = 0.25f;

    private readonly SceneObject _weapon = weapon;
    private Tween? _drawTween;

    public void ActivateWeapon()
    {
        if (_weapon.IsActive)
            return;

        // Growth starts from the zero scale that DisableWeapon left.
        _weapon.IsActive = true;
        _drawTween = _weapon.TweenScale(1, DrawDuration).Eased(Ease.OutBack);
    }

    public void DisableWeapon()
    {
        // Without this, a draw cut short would go on scaling the hidden weapon.
        _drawTween?.Kill();
        _weapon.IsActive = false;
        _weapon.LocalScale = Vector3.Zero;
    }

    protected override void OnStart()
    {
        AnimationController.AnimationOnStartHit += ActivateWeapon;
        AnimationController.AnimationOnStartWalk += ActivateWeapon;
        AnimationController.AnimationOnHit += DisableWeapon;
    }

    protected override void RangedAttack()
    {
        if (Target is not { } target)
            return;

        var spear = Shoot(_weapon.Position, target.HitPoint.Position).Owner;
        // Mirrors the spear to match the way the thrower faces.
        spear.LocalScale = spear.LocalScale with { X = MovementController.Facing };
    }
}
