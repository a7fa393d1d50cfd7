using QHelper.Core;
using QHelper.Gameplay;
using QHelper.Services;
using QHelper.Storage;

namespace QHelper.Meta;

/// <summary>Starts the missions once the tutorial level is over, and tells them what the player does.</summary>
public sealed class DailyMissionsReporter : IDisposable
{
    private const int FirstLevel = 2;

    private readonly SignalBus _signalBus;
    private readonly ILevelProgress _levelProgress;
    private readonly Advertisement _advertisement;
    private readonly CoinTransitionController _coins;

    // It listens from here on, since the first StandBy comes before this service could be initialised.
    public DailyMissionsReporter(
        SignalBus signalBus, ILevelProgress levelProgress, Advertisement advertisement, CoinTransitionController coins)
    {
        (_signalBus, _levelProgress, _advertisement, _coins) = (signalBus, levelProgress, advertisement, coins);
        signalBus.Subscribe<GameStateSignal>(OnGameStateChanged);
        advertisement.RewardEarned += OnRewardEarned;
        coins.CoinCredited += OnCoinCredited;
    }

    public void Dispose()
    {
        _signalBus.Unsubscribe<GameStateSignal>(OnGameStateChanged);
        _advertisement.RewardEarned -= OnRewardEarned;
        _coins.CoinCredited -= OnCoinCredited;
    }

    private void OnGameStateChanged(GameStateSignal signal)
    {
        if (signal.state == GameState.StandBy && _levelProgress.EndlessLevelIndex >= FirstLevel)
            _signalBus.Fire<DailyMissionActivateSignal>();
    }

    private void OnCoinCredited() => _signalBus.Fire(new DailyMissionProgressSignal(DailyMissionType.CollectMoney, 1));

    private void OnRewardEarned() => _signalBus.Fire(new DailyMissionProgressSignal(DailyMissionType.WatchAds, 1));
}
