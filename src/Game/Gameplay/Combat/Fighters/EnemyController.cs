using QHelper.Services;

namespace QHelper.Gameplay;

/// <summary>A fighter of a wave. It fights the heroes it can reach, then strikes the wall once and dies.</summary>
public abstract class EnemyController(FighterParts parts) : Fighter(parts)
{
    /// <summary>What an enemy deals itself when its hit is its last. No enemy may have more health.</summary>
    public const float FatalDamage = 9999;

    private CoinTransitionController _coinTransitionController = null!;
    private float _prize;

    protected override SceneObject? Goal => Field.Wall?.Owner;

    public void Construct(CoinTransitionController coinTransitionController) =>
        _coinTransitionController = coinTransitionController;

    public void SetPrize(float prize) => _prize = prize;

    public override void CheckTarget()
    {
        CombatController.SetTargetCombatant(Field.GetClosestHero(Owner.Position) ?? Field.Wall);
        ChangeState(Target is null ? CharacterStates.Move : CharacterStates.Chase);
    }

    public void OnTargetDeath(Combatant target) => CombatController.OnTargetDeath(target);

    protected override void Started()
    {
        Haptics.Vibrate(HapticType.Light);
        Activate();
        OnStart();
    }

    protected override void JoinField() => Field.AddEnemy(this);

    protected override void LeaveField() => Field.RemoveEnemy(this);

    protected override void Approach()
    {
        if (Target is Wall)
            CombatController.CheckWallAction();
        else
            base.Approach();
    }

    protected override void MeleeAttack()
    {
        if (Target is Wall wall)
            StrikeWall(wall);
        else
            base.MeleeAttack();
    }

    protected override void RangedAttack()
    {
        if (Target is Wall wall)
            StrikeWall(wall);
        else
            base.RangedAttack();
    }

    protected override void OnDeath()
    {
        _coinTransitionController.CoinEffectPlayEmit(Owner.Position, (int)_prize);
        base.OnDeath();
    }

    private void StrikeWall(Wall wall)
    {
        // A swing that was meant for a hero who has died since does not reach the wall.
        if (State != CharacterStates.Attack)
            return;

        wall.HealthTarget.TakeDamage(1);
        HealthTarget.TakeDamage(FatalDamage);
    }

    public sealed class Factory : TemplateFactory<EnemyController>
    {
        public EnemyController Create(CombatantPrefab prefab) => Create(() => (EnemyController)prefab.Build());
    }
}
