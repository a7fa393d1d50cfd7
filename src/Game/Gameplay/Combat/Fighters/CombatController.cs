/*
 * Holds a fighter's current target and turns the distance to it into changes of the owner's state.
 * Construct and SetOwnerCombatant must have run before it is used. In the chase state,
 * Fighter.ActState first has a target chosen and then its reach tested here, which starts the
 * attack or walks on. Enemies choose for themselves and hand the result to SetTargetCombatant.
 * When a target dies it is dropped, and the owner chooses again.
 */
namespace QHelper.Gameplay;

/// <summary>Keeps a fighter's target, hears of its death, and decides when it is near enough to attack.</summary>
public sealed class CombatController : Component
{
    /// <summary>The difference in height from which an enemy can strike the wall.</summary>
    public const float WallReach = 1;

    /// <summary>
    /// Made once, so that subscribing and unsubscribing need no new delegate each time.
    /// </summary>
    private readonly Action<Combatant> _onTargetDeath;
    private Fighter _ownerCombatant = null!;
    private FieldController _fieldController = null!;

    public CombatController() => _onTargetDeath = OnTargetDeath;

    public Combatant? TargetCombatant { get; private set; }

    public void Construct(FieldController fieldController) => _fieldController = fieldController;

    public void SetOwnerCombatant(Fighter owner) => _ownerCombatant = owner;

    public void SetTargetCombatant(Combatant? target) => TargetCombatant = target;

    /// <summary>A hero's choice of target.</summary>
    public void CheckTarget()
    {
        TargetCombatant = _fieldController.GetClosestEnemy(Owner.Position);
        _ownerCombatant.ChangeState(TargetCombatant is null ? CharacterStates.Idle : CharacterStates.Chase);
    }

    public void CheckTargetAction()
    {
        // The choice made just before in the same frame may have found nobody.
        if (TargetCombatant is not { } target)
            return;

        // The attack state stops the agent. Until then the destination is set anew on each call,
        // which is how a moving target is followed.
        if (IsInRange(target))
            _ownerCombatant.ChangeState(CharacterStates.Attack);
        else
            _ownerCombatant.MovementController.MoveToTarget(target.Owner);
    }

    public void CheckTargetInRange()
    {
        if (TargetCombatant is not { } target || !IsInRange(target))
            _ownerCombatant.ChangeState(CharacterStates.Chase);
    }

    public void CheckWallAction()
    {
        if (TargetCombatant is not { } wall)
            return;

        // Only height counts, because Move walks straight up or down and keeps the fighter's X.
        // FieldLayout.Bottom lies 0.9 of WallReach above Stage.WallY, so an enemy at the near edge
        // of the field passes with 0.1 to spare.
        if (MathF.Abs(Owner.Position.Y - wall.Owner.Position.Y) <= WallReach)
            _ownerCombatant.ChangeState(CharacterStates.Attack);
        else
            _ownerCombatant.MovementController.Move(wall.Owner);
    }

    /// <summary>Listens for the target's death, once more for each call.</summary>
    public void OnTargetDelegate() => TargetCombatant?.OnDeathAction += _onTargetDeath;

    public void OnTargetDeath(Combatant target)
    {
        // A target can outlive the fighter that listens to it, so the call may come after this one
        // is gone.
        if (IsDestroyed)
            return;

        DropTarget();
        // A dead fighter must not look for another target.
        if (_ownerCombatant.GetCurrentState() != CharacterStates.Death)
            _ownerCombatant.CheckTarget();
    }

    public void OnDeath(Combatant owner) => DropTarget();

    /// <summary>Does nothing: the fighter deals its hits itself.</summary>
    public void HitDamage()
    {
    }

    protected override void Started() => _ownerCombatant.OnDeathAction += OnDeath;

    private bool IsInRange(Combatant target) =>
        _ownerCombatant.Stats.GetCurrentValue(StatType.Range)
        >= Vector3.Distance(Owner.Position, target.Owner.Position);

    private void DropTarget()
    {
        // Unsubscribing needs the target, so it comes before the property is cleared.
        TargetCombatant?.OnDeathAction -= _onTargetDeath;
        TargetCombatant = null;
    }
}
