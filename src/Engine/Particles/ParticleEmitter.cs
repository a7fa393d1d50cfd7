using System.Runtime.InteropServices;

namespace QHelper.Engine;

/// <summary>Emits, moves and draws particles of one style, in the world or on a canvas.</summary>
public sealed class ParticleEmitter(ParticleStyle style) : Visual
{
    private readonly List<Particle> _particles = [];
    private bool _isAwake;
    private bool _isBurstDue;
    private float _timeLeft;
    private float _owed;

    public ParticleStyle Style { get; } = style;

    /// <summary>Takes the place of the style's sprites for the particles that are born from now on.</summary>
    public Sprite? Sprite { get; set; }

    /// <summary>From <see cref="Play"/> until <see cref="Stop"/>, or until its last particle is gone.</summary>
    public bool IsPlaying { get; private set; }

    public int ParticleCount => _particles.Count;

    internal ParticleAttractor? Attractor { get; set; }

    /// <summary>Starts over. The first particles come later in the frame, so the object can still be placed.</summary>
    public void Play()
    {
        if (!IsRunning || (IsPlaying && Style.looping))
            return;

        (IsPlaying, _isBurstDue, _timeLeft) = (true, true, Style.rate > 0 || Style.looping ? Style.duration : 0);
        SetAwake(true);
    }

    /// <summary>Ends the emission. The particles that are out live on.</summary>
    public void Stop() => (IsPlaying, _isBurstDue, _timeLeft) = (false, false, 0);

    /// <summary>Emits at once, playing or not.</summary>
    public void Emit(int count)
    {
        var space = Style.localSpace ? Matrix3x2.Identity : Owner.WorldMatrix.Flattened();
        for (var i = 0; i < count; i++)
        {
            var particle = Particle.Born(Style, space);
            particle.Sprite = Sprite ?? particle.Sprite;
            particle.Lifetime = Attractor?.FlightTime(i, count) ?? particle.Lifetime;
            _particles.Add(particle);
            SetAwake(true);
        }
    }

    internal void Advance(float seconds)
    {
        if (IsDestroyed)
        {
            SetAwake(false);
            return;
        }

        EmitDue(seconds);
        for (var ended = MoveParticles(seconds); ended > 0; ended--)
            Attractor?.Receive();
        if (Style.collides)
            Collide();
        if (_particles.Count > 0 || _timeLeft > 0 || _isBurstDue)
            return;

        IsPlaying = false;
        SetAwake(false);
        if (Style.destroysWhenFinished)
            Owner.Destroy();
    }

    protected internal override void Draw(DrawList list, in DrawState state)
    {
        var space = ToWorld();
        foreach (ref readonly var particle in CollectionsMarshal.AsSpan(_particles))
        {
            var placement = particle.Placement(Style) * space;
            if (Attractor is not null)
                placement.Translation = Attractor.Pull(placement.Translation, particle.Progress);
            var area = new Rect(particle.Sprite.Bounds.Min * state.ArtUnit, particle.Sprite.Size * state.ArtUnit);
            var world = new Matrix4x4(placement) { M43 = Owner.Position.Z };
            list.AddSprite(state, world, particle.Sprite, area, Rect.Unit, particle.Tint(Style));
        }
    }

    protected override void Created()
    {
        if (Style.drawOrder is { } order)
            Owner.Add(new DrawOrder(order));
    }

    protected override void Enabled()
    {
        if (Style.playsWhenCreated)
            Play();
    }

    // Attracted particles fly on unseen, since something waits for each of them.
    protected override void Disabled()
    {
        Stop();
        if (Attractor is null)
            _particles.Clear();
    }

    private Matrix3x2 ToWorld() => Style.localSpace ? Owner.WorldMatrix.Flattened() : Matrix3x2.Identity;

    // Only emitters with something to do are advanced.
    private void SetAwake(bool isAwake)
    {
        if (isAwake && !_isAwake)
            Runtime.Current.Active<ParticleEmitter>().Add(this);
        else if (!isAwake && _isAwake)
            Runtime.Current.Active<ParticleEmitter>().Remove(this);
        _isAwake = isAwake;
    }

    private void EmitDue(float seconds)
    {
        _owed += Style.rate * (Style.looping && IsPlaying ? seconds : MathF.Min(seconds, _timeLeft));
        Emit((int)_owed + (_isBurstDue ? Style.burst : 0));
        _owed %= 1;
        _timeLeft = MathF.Max(0, _timeLeft - seconds);
        _isBurstDue = IsPlaying && Style.looping && _timeLeft == 0;
        if (_isBurstDue)
            _timeLeft = Style.duration;
    }

    /// <summary>Returns how many reached the end of their life.</summary>
    private int MoveParticles(float seconds)
    {
        foreach (ref var particle in CollectionsMarshal.AsSpan(_particles))
            particle.Advance(Style, seconds);
        return _particles.RemoveAll(static particle => particle.Age >= particle.Lifetime);
    }

    private void Collide()
    {
        // A handler may switch the emitter off, which empties the list.
        for (var i = _particles.Count - 1; i >= 0 && i < _particles.Count; i--)
        {
            var point = Vector2.Transform(_particles[i].Position, ToWorld());
            var hit = (Collider?)Physics2D.PointCast(point, LayerMask.All)
                ?? World3D.PointCast(point.WithZ(Owner.Position.Z), LayerMask.All);
            if (hit is null || hit.Owner == Owner)
                continue;

            _particles.RemoveAt(i);
            Report(Owner, hit.Owner);
            Report(hit.Owner, Owner);
        }

        static void Report(SceneObject target, SceneObject other) => target.Tell(
            other, static (IParticleCollisionHandler handler, SceneObject hit) => handler.OnParticleCollision(hit));
    }
}
