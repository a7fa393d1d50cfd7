using QHelper.Services;

namespace QHelper.Gameplay;

/// <summary>A hero that deals one hit and dies of it.</summary>
public sealed class CherryCombatant(FighterParts parts) : HeroController(parts)
{
    protected override void OnStart() => AnimationController.AnimationOnHit += OnAttack;

    private void OnAttack()
    {
        Haptics.Vibrate(HapticType.Medium);
        ChangeState(CharacterStates.Death);
    }
}
