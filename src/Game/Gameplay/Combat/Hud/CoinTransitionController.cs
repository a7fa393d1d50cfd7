/*
 * Carries coins from a place in the world to the interface. CoinEffectPlayEmit moves an emitter to
 * the matching point on the screen and releases the coins there. The attractor then raises
 * Attracted, and OnAttracted pays one unit of money, plays the sound and tells listeners. Money is
 * thus added on arrival and not on release.
 */
using QHelper.Core;
using QHelper.Services;
using QHelper.Storage;

namespace QHelper.Gameplay;

/// <summary>Flies an enemy's coins to the money counter, and credits each one as it arrives.</summary>
/// <param name="particleUI">The place in the interface where the coins are drawn.</param>
public sealed class CoinTransitionController(
    IReadOnlyList<ParticleEmitter> coinParticles, Widget particleUI, ParticleAttractor attractor) : Component
{
    private readonly IReadOnlyList<ParticleEmitter> _coinParticles = coinParticles;
    private readonly Widget _particleUI = particleUI;
    private readonly ParticleAttractor _attractor = attractor;
    private CurrencyManager _currencyManager = null!;
    private AudioManager _audioManager = null!;
    private int _index;
    /// <summary>
    /// Once set by a failure, it holds through later state changes until a wave starts. Coins that
    /// arrive meanwhile pay nothing.
    /// </summary>
    private bool _hasFailed;

    /// <summary>A coin arrived and was paid.</summary>
    public event Action? CoinCredited;

    public void Construct(CurrencyManager currencyManager, AudioManager audioManager, SignalBus signalBus)
    {
        (_currencyManager, _audioManager) = (currencyManager, audioManager);
        signalBus.Subscribe<GameStateSignal>(signal => _hasFailed |= signal.state == GameState.Fail).Until(Lifetime);
        signalBus.Subscribe<WaveStartedSignal>(() => _hasFailed = false).Until(Lifetime);
    }

    public void CoinEffectPlayEmit(Vector3 position, int coinCount)
    {
        var emitter = _coinParticles[_index];
        emitter.Owner.Position = Camera.Main!.WorldToScreen(position).WithZ();
        emitter.Emit(coinCount);
        // Emitters take turns, so with four the index runs 0, 1, 2, 3, 0. The list must not be
        // empty.
        _index = (_index + 1) % _coinParticles.Count;
    }

    public void OnAttracted()
    {
        if (_hasFailed)
            return;

        _currencyManager.AddForLevel(CurrencyType.Money, 1);
        _audioManager.PlaySound(AudioType.Coin);
        CoinCredited?.Invoke();
    }

    protected override void Created()
    {
        // The emitters are placed in screen coordinates, so they belong under the interface's
        // widget.
        _particleUI.Add(_coinParticles.Select(emitter => emitter.Owner));
        _attractor.Attracted += OnAttracted;
    }
}
