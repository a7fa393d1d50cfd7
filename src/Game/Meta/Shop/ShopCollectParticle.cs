/*
 * Plays the emitter on its own object, from the widget that asked for it towards the counter of
 * the currency. Created finds the emitter and attaches the attractor, so it must have run before
 * Play.
 */
using QHelper.Services;
using QHelper.Storage;

namespace QHelper.Meta;

/// <summary>A burst of a currency's icons that flies to its counter. It changes no amount.</summary>
public sealed class ShopCollectParticle(IReadOnlyDictionary<CurrencyType, SceneObject> targets) : Component
{
    private readonly IReadOnlyDictionary<CurrencyType, SceneObject> _targets = targets;
    private readonly SceneObject _attractor = new("Attractor");
    private ParticleEmitter _particle = null!;
    private CurrencyManager _currencyManager = null!;

    public void Construct(CurrencyManager currencyManager) => _currencyManager = currencyManager;

    /// <summary>A currency without a counter plays nothing.</summary>
    public void Play(Widget sender, CurrencyType currencyType)
    {
        if (!_targets.TryGetValue(currencyType, out var target))
            return;

        // The attractor is a child of Owner, so it is placed after Owner has moved; the other way
        // round, the move would carry it off the counter.
        Owner.Position = sender.Position;
        _particle.Sprite = _currencyManager.Settings.Get(currencyType)?.Icon;
        _attractor.Position = target.Position;
        _particle.Play();
    }

    protected override void Created()
    {
        _particle = Owner.Get<ParticleEmitter>()!;
        _attractor.Add(new ParticleAttractor(_particle));
        Owner.Add(_attractor);
    }
}
