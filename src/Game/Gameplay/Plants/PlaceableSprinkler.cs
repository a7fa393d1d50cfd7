/*
 * Spins up, sprays and switches its jet colliders on when a wave starts, and undoes this when the
 * wave finishes or the level ends. In between, a trigger contact that belongs to a plant is passed
 * to that plant's Watering, which does the filling. One tween field serves both the spin-up and
 * the return to rest.
 */
using QHelper.Core;

namespace QHelper.Gameplay;

/// <summary>The item that turns during a wave, and waters each plant that one of its jets sweeps into.</summary>
public sealed class PlaceableSprinkler(
    SprinklerData data,
    TriggerListener2D triggerListener,
    Rotator rotator,
    List<ParticleEmitter> waterParticles,
    List<Collider2D> colliders,
    ParticleEmitter glowParticle,
    float startSpeed) : Placeable
{
    private const float RestingSpeed = 60;

    private readonly SprinklerData _data = data;
    private readonly TriggerListener2D _triggerListener = triggerListener;
    private readonly Rotator _rotator = rotator;
    private readonly List<ParticleEmitter> _waterParticles = waterParticles;
    private readonly List<Collider2D> _colliders = colliders;
    private readonly ParticleEmitter _glowParticle = glowParticle;
    private readonly float _startSpeed = startSpeed;

    /// <summary>The spin-up or the turn back to rest. Each ends the other.</summary>
    private Tween? _turnTween;

    public void Construct(SignalBus signalBus)
    {
        signalBus.Subscribe<WaveStartedSignal>(OnWaveStarted).Until(Lifetime);
        signalBus.Subscribe<WaveFinishedSignal>(OnWaveFinished).Until(Lifetime);
        signalBus.Subscribe<GameStateSignal>(OnGameStateChanged).Until(Lifetime);
        _triggerListener.OnTriggerEnterSignal += OnEnter;
    }

    public override void OnHighlight() => _glowParticle.Play();

    public override void OnUnhighlight() => _glowParticle.Stop();

    protected override void OnPlaced() => Pop();

    private void OnGameStateChanged(GameStateSignal signal)
    {
        // A level can end in the middle of a wave, so both outcomes bring the sprinkler to rest as
        // the end of a wave does.
        if (signal.state is GameState.Fail or GameState.Finish)
            OnWaveFinished();
    }

    private void OnWaveStarted()
    {
        _turnTween?.Kill();
        // The tween is speed based, so _startSpeed is the gain in turning speed per second and not
        // a duration. Reaching 180 at 90 takes 2 seconds.
        _turnTween = Tween.Between(this, 0, _data.rotationSpeed, _startSpeed, Spin).SpeedBased().Eased(Ease.InCubic);
        _colliders.ForEach(static jet => jet.IsEnabled = true);
        _waterParticles.ForEach(static spray => spray.Play());
    }

    private void OnWaveFinished()
    {
        // Killing the spin-up leaves the rotator at the last speed it was given, so that is set to
        // 0 here. Otherwise it would keep turning against the tween back to zero rotation.
        Spin(0);
        _turnTween?.Kill();
        _turnTween = _rotator.Owner.TweenRotation(Vector3.Zero, RestingSpeed).SpeedBased().Eased(Ease.OutCubic);
        // With the jets off, the turn back to rest does not water the plants it passes.
        _colliders.ForEach(static jet => jet.IsEnabled = false);
        _waterParticles.ForEach(static spray => spray.Stop());
    }

    private void Spin(float speed) => _rotator.SetData(speed, 0, 0, -1);

    /// <summary>
    /// Water is given on entry, so a plant gets one portion per sweep of a jet, however long the
    /// contact lasts. Whatever has no PlaceablePlant is ignored. Despite its name, affectDuration
    /// arrives in Watering as the fill speed.
    /// </summary>
    private void OnEnter(TriggerListener2D sender, Collider2D other) =>
        other.Owner.Get<PlaceablePlant>()?.Watering(_data.affectValue, _data.affectDuration);
}
