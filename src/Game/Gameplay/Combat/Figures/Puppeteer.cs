namespace QHelper.Gameplay;

/// <summary>Makes a fighter's animator, and poses its puppet for each of the animator's states.</summary>
public sealed class Puppeteer(Puppet puppet, Choreography moves) : Component
{
    private const float BreathLength = 1.2f;
    private const float CastLength = 0.7f;

    /// <summary>The height from which a hero leaps the fence, to land on the field.</summary>
    private const float TakeOffY = Stage.WallY - 0.7f;

    private static readonly Pose Cast = new(Lift: 0.22f, Stretch: 0.14f, Swing: -15, Raise: 0.55f);
    private static readonly Pose Cheer = new(Lift: 0.35f, Stretch: 0.1f, Spread: 20, Swing: -20, Raise: 0.25f);
    private static readonly Pose Leap = new(Lift: 0.85f, Stretch: 0.1f, Spread: 25);

    private Fighter _fighter = null!;

    /// <summary>Keeps a group from marching in step. It moves the weapon, and so is part of the game.</summary>
    private float _phase;

    public Animator BuildAnimator(AnimationController relay)
    {
        var walk = new AnimationClip(moves.Gait.Stride, Walk, new FrameEvent(0, relay.EventAnimationOnStartWalk))
        {
            IsLooping = true,
        };
        var attack = new AnimationClip(
            Choreography.AttackLength,
            time => Show(moves.Attacking(Standing(), time)),
            new FrameEvent(0, relay.EventAnimationOnStartHit),
            new FrameEvent(Choreography.HitFrame, relay.EventAnimationOnHit));
        var cast = new AnimationClip(CastLength, time => Show(Standing().Plus(Cast, MathF.Sin(time * MathF.PI))));
        return Owner.Add(new Animator(
            new(AnimationController.Idle, new AnimationClip(BreathLength, Rest) { IsLooping = true })
            {
                Trigger = AnimationController.Idle,
            },
            new(AnimationController.Walk, walk) { Trigger = AnimationController.Walk },
            new(AnimationController.Attack, attack)
            {
                Trigger = AnimationController.Attack,
                SpeedParameter = AnimationController.AttackMultiplier,
                Next = AnimationController.Idle,
            },
            new(AnimationController.Special, cast)
            {
                Trigger = AnimationController.Special,
                Next = AnimationController.Idle,
            }));
    }

    protected override void Created() =>
        (_fighter, _phase) = (Owner.GetInParents<Fighter>()!, Chance.Game.Range(0, MathF.Tau));

    // Breathing follows the clock and not the clip, so that it runs on smoothly beneath an attack.
    private Pose Standing() => moves.Gait.Stand(Angle((float)(Time.Elapsed / BreathLength % 1)));

    private void Rest(float time) => Show(_fighter.GetCurrentState() == CharacterStates.Happy
        ? Standing().Plus(Cheer, MathF.Abs(MathF.Sin(Angle(1.5f * time))))
        : Standing());

    // The state outlasts the walk: a fighter that has arrived waits in it for its first swing.
    private void Walk(float time) =>
        Show(_fighter.MovementController.IsWalking ? moves.Gait.Walk(Angle(time)) : Standing());

    private float Angle(float cycles) => cycles * MathF.Tau + _phase;

    private void Show(in Pose pose)
    {
        var crossing = (_fighter.Owner.Position.Y - TakeOffY) / (FieldLayout.Bottom - TakeOffY);
        puppet.Take(crossing is > 0 and < 1 ? pose.Plus(Leap, 4 * crossing * (1 - crossing)) : pose);
    }
}
