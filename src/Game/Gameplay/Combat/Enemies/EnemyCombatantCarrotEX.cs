/*
 * Strikes a target that is a Fighter directly and shows a line to it for 0.3 seconds; any other
 * target gets the base attack.
 */
namespace QHelper.Gameplay;

/// <summary>An enemy whose ranged attack is a beam that strikes at once.</summary>
public sealed class EnemyCombatantCarrotEX(FighterParts parts, LineRenderer hitLine) : EnemyController(parts)
{
    private const float BeamDuration = 0.3f;

    private readonly LineRenderer _hitLine = hitLine;

    protected override void RangedAttack()
    {
        if (Target is not Fighter target)
        {
            base.RangedAttack();
            return;
        }

        // Runs up to its first await here, so the line is drawn before the strike lands.
        HitEffectAsync(target, Lifetime).Forget();
        Strike(target, Owner.Position);
    }

    private async Task HitEffectAsync(Combatant target, CancellationToken token)
    {
        _hitLine.Points.Clear();
        _hitLine.Points.AddRange(Owner.Position, target.HitPoint.Position);
        await Wait.Seconds(BeamDuration, token);
        _hitLine.Points.Clear();
    }
}
