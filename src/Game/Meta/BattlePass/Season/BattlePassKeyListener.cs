/*
 * Adds 10 keys to a pending count at every Finish state signal, and passes the whole count to the
 * battle pass when ReceiveKeys is called. Construct has to run before Initialize, which subscribes
 * on the signal bus it stores. Dispose ends that subscription.
 */
using QHelper.Core;
using QHelper.Gameplay;

namespace QHelper.Meta;

/// <summary>Earns keys for every finished level, and holds them until they are asked for.</summary>
public sealed class BattlePassKeyListener : IInitializable, IDisposable
{
    private const int FirstLevelWithKeys = 2;

    private readonly int _defaultAddKey = 10;
    private int _inThisLevelKey;
    private SignalBus _signalBus = null!;
    private LevelManager _levelManager = null!;
    private BattlePassManager _battlePassManager = null!;

    public void Construct(SignalBus signalBus, LevelManager levelManager, BattlePassManager battlePassManager) =>
        (_signalBus, _levelManager, _battlePassManager) = (signalBus, levelManager, battlePassManager);

    public void Initialize() => _signalBus.Subscribe<GameStateSignal>(OnGameStateChanged);

    public void Dispose() => _signalBus.Unsubscribe<GameStateSignal>(OnGameStateChanged);

    public void ReceiveKeys()
    {
        // Returning here leaves the count untouched, so keys earned while the index is below 2 are
        // not lost. Two finishes make 20, and if a third brings the index to 2, the next call pays
        // 30.
        if (_levelManager.EndlessLevelIndex < FirstLevelWithKeys || _inThisLevelKey == 0)
            return;

        _battlePassManager.AddKey(_inThisLevelKey, animate: true);
        // Emptied once paid, so a second call before the next finish adds nothing.
        _inThisLevelKey = 0;
    }

    private void OnGameStateChanged(GameStateSignal signal)
    {
        if (signal.state == GameState.Finish)
            _inThisLevelKey += _defaultAddKey;
    }
}
