/*
 * Turns the stand-by state into a flight of keys. Stand-by asks the listener to hand over its
 * keys, an animated key signal then emits the particles, and the first of them to reach the target
 * lets the button start counting.
 */
using QHelper.Core;

namespace QHelper.Meta;

/// <summary>Hands over the earned keys between levels, and flies them to the entry button.</summary>
public sealed class BattlePassKeyFlight(ParticleEmitter keys, ParticleAttractor target, BattlePassShopButton button)
    : Component
{
    private readonly ParticleEmitter _keys = keys;
    private readonly ParticleAttractor _target = target;
    private readonly BattlePassShopButton _button = button;
    private BattlePassKeyListener _keyListener = null!;
    private bool _isAwaitingFirstKey;

    public void Construct(SignalBus signalBus, BattlePassKeyListener keyListener)
    {
        _keyListener = keyListener;
        _target.Attracted += OnKeyArrived;
        signalBus.Subscribe<GameStateSignal>(OnGameStateChanged).Until(Lifetime);
        signalBus.Subscribe<BattlePassKeyAddedSignal>(OnKeyAdded).Until(Lifetime);
    }

    private void OnGameStateChanged(GameStateSignal signal)
    {
        if (signal.state == GameState.StandBy)
            _keyListener.ReceiveKeys();
    }

    private void OnKeyAdded(BattlePassKeyAddedSignal signal)
    {
        if (!signal.animate)
            return;

        // Raised before the burst, so that the first arrival finds it set.
        _isAwaitingFirstKey = true;
        _keys.Emit(_keys.Style.burst);
    }

    private void OnKeyArrived()
    {
        // Of a burst of eight, the first key lowers the flag and the other seven end here, so the
        // count starts once and not eight times.
        if (!_isAwaitingFirstKey)
            return;

        _isAwaitingFirstKey = false;
        _button.OnKeysArrived();
    }
}
