using QHelper.Services;

namespace QHelper.Gameplay;

/// <summary>
/// What heroes and enemies have in common. A factory makes one, <see cref="SetData"/> sets it up, and it acts once a
/// frame from <see cref="Activate"/> until it dies.
/// </summary>
public abstract partial class Fighter(FighterParts parts) : Combatant(parts.Health, parts.EffectHandler, parts.HitPoint)
{
    private const float CheerLength = 1;

    /// <summary>The seconds for which the object outlives the fighter, so that its particles can end.</summary>
    private const float RemovalDelay = 3;

    private readonly FighterParts _parts = parts;

    public CombatantSettings Data { get; private set; } = null!;

    public StatsController Stats { get; private set; } = null!;

    public CombatController CombatController => _parts.Combat;

    public AnimationController AnimationController => _parts.Animation;

    public MovementController MovementController => _parts.Movement;

    /// <summary>The object to whose height the fighter walks while it has no target.</summary>
    protected abstract SceneObject? Goal { get; }

    public override void OnConstruct(HapticManager haptics, AudioManager audio)
    {
        base.OnConstruct(haptics, audio);
        CombatController.SetOwnerCombatant(this);
    }

    public void SetData(CombatantSettings settings)
    {
        Data = settings;
        Stats = new StatsController(settings.statsContainer, CombatantSettings.StatLevel);
        MovementController.SetData(settings, this);
        SetUpAttack();
        SetUpHealth(Stats.GetCurrentValue(StatType.Health), TakeDamage);
        OnDataSet();
    }

    public override void Activate()
    {
        // The field may have been cleared while this one was still on its way there.
        if (IsActive || State == CharacterStates.Death)
            return;

        base.Activate();
        MovementController.Activate();
        JoinField();
        Broadcaster.OnUpdate += ActState;
        ChangeState(CharacterStates.Move);
    }

    public override void ChangeState(CharacterStates state)
    {
        if (State == state || State == CharacterStates.Death)
            return;

        State = state;
        switch (state)
        {
            case CharacterStates.Idle:
                StandStill();
                break;
            case CharacterStates.Move:
                AnimationController.PlayMove();
                if (Goal is { } goal)
                    MovementController.Move(goal);
                break;
            case CharacterStates.Chase:
                AnimationController.PlayMove();
                CombatController.OnTargetDelegate();
                break;
            case CharacterStates.Attack:
                _attackDelayInterval.Update();
                MovementController.StopMovement();
                CombatController.OnTargetDelegate();
                break;
            case CharacterStates.Happy:
                StandStill();
                LeaveAfterCheering().Forget();
                break;
            case CharacterStates.Death:
                OnDeath();
                break;
        }
    }

    public void ActState()
    {
        switch (State)
        {
            case CharacterStates.Idle or CharacterStates.Move:
                CheckTarget();
                break;
            case CharacterStates.Chase:
                CheckTarget();
                Approach();
                break;
            case CharacterStates.Attack:
                Attack();
                break;
        }
    }

    /// <summary>Picks the best target of the moment, and changes to the state that goes with it.</summary>
    public abstract void CheckTarget();

    public void Knockback(Vector3 origin, float strength) =>
        MovementController.Knockback(origin, strength, () => ChangeState(CharacterStates.Move));

    public void JumpBack(Vector2 force, int direction) => MovementController.JumpBack(force, direction);

    protected abstract void JoinField();

    protected abstract void LeaveField();

    /// <summary>Walks on towards the target, or turns to attacking it.</summary>
    protected virtual void Approach() => CombatController.CheckTargetAction();

    /// <summary>Runs on the first frame, so a kind's own hit handler comes after the hit itself.</summary>
    protected virtual void OnStart()
    {
    }

    protected override void Created() => Field.Expect(this);

    protected override void OnDeath()
    {
        Haptics.Vibrate(HapticType.Light);
        Audio.PlaySound(AudioType.Death);
        IsActive = false;
        _parts.Collider.IsEnabled = false;
        LeaveField();
        MovementController.Deactivate();
        Broadcaster.OnUpdate -= ActState;
        _parts.Character.IsActive = false;
        Haptics.Vibrate(HapticType.Light);
        AnnounceDeath();
        _parts.DeathParticle?.Play();
        Owner.Destroy(RemovalDelay);
    }

    protected override void Destroyed()
    {
        LeaveField();
        Broadcaster.OnUpdate -= ActState;
    }

    private void StandStill()
    {
        MovementController.StopMovement();
        AnimationController.PlayHappy();
    }

    private async Task LeaveAfterCheering()
    {
        await Wait.UnscaledSeconds(CheerLength, Lifetime);
        ChangeState(CharacterStates.Death);
    }
}
