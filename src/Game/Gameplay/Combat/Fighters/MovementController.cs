namespace QHelper.Gameplay;

/// <summary>Steers a fighter's agent, flips its body to face its way, and throws it about when it is pushed.</summary>
public sealed class MovementController(Agent agent, SceneObject character) : Component
{
    /// <summary>How far inside the camera's view a knockback ends at the latest.</summary>
    private const float ViewMargin = 1.2f;

    private const float KnockbackHeight = 1;
    private const float KnockbackDuration = 0.15f;
    private const float JumpBackDuration = 0.25f;

    private readonly Agent _agent = agent;
    private readonly SceneObject _character = character;
    private bool _isHero;
    private int _randomDirection;
    private Tween? _jumpTween;
    private Tween? _knockbackTween;

    /// <summary>The body's x scale. At 1 an enemy faces right and a hero left.</summary>
    public float Facing
    {
        get => _character.LocalScale.X;
        private set => _character.LocalScale = new Vector3(value, 1, 1);
    }

    public bool IsWalking => _agent is { IsEnabled: true, IsStopped: false };

    public void SetData(CombatantSettings settings, Combatant combatant) =>
        (_agent.Speed, _isHero) = (settings.moveSpeed, combatant is HeroController);

    public void Activate() => _agent.IsEnabled = true;

    /// <summary>Stops for good, and stands in nobody's way any more.</summary>
    public void Deactivate() => (_agent.IsStopped, _agent.IsEnabled) = (true, false);

    /// <summary>Walks straight up or down to the height of a target.</summary>
    public void Move(SceneObject target)
    {
        WalkTo(Owner.Position with { Y = target.Position.Y });
        RandomFaceDirection();
    }

    public void MoveToTarget(SceneObject target)
    {
        WalkTo(target.Position);
        FaceDirection(target.Position);
    }

    public void StopMovement() => _agent.IsStopped = true;

    public void FaceDirection(Vector3 position)
    {
        if (MathF.Sign(position.X - Owner.Position.X) is not 0 and var side)
            Facing = _isHero ? -side : side;
    }

    public void RandomFaceDirection() => Facing = _randomDirection;

    public void Knockback(Vector3 origin, float strength, Action onComplete)
    {
        StopMovement();
        _knockbackTween?.Kill();
        var away = Owner.Position - origin;
        var direction = away.Length() > 1e-5f ? Vector3.Normalize(away) : Vector3.Zero;
        var landing = KeptInView((Owner.Position + direction * strength).XY()).WithZ(Owner.Position.Z);
        _knockbackTween = Owner.TweenJump(landing, KnockbackHeight, KnockbackDuration).OnComplete(onComplete);
    }

    /// <param name="force">How far and how high.</param>
    /// <param name="direction">1 jumps to the left.</param>
    public void JumpBack(Vector2 force, int direction)
    {
        if (_jumpTween is { IsActive: true })
            return;

        var landing = Owner.Position - Vector3.UnitX * direction * force.X;
        _jumpTween = Owner.TweenJump(landing, force.Y, JumpBackDuration).Eased(Ease.InOutQuad);
    }

    // The facing decides on which side a shot starts, so it is not left to the chance of effects.
    protected override void Created() => _randomDirection = Chance.Game.NextSingle() < 0.5f ? -1 : 1;

    private static Vector2 KeptInView(Vector2 point)
    {
        var camera = Camera.Main!;
        var reach = new Vector2(camera.Aspect, 1) * camera.OrthographicSize - new Vector2(ViewMargin);
        return Rect.Around(camera.Owner.Position.XY(), 2 * reach).Clamp(point);
    }

    private void WalkTo(Vector3 destination) => (_agent.IsStopped, _agent.Destination) = (false, destination);
}
