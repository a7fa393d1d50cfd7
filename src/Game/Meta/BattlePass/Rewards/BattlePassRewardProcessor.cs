using QHelper.Core;
using QHelper.Services;
using QHelper.Storage;

namespace QHelper.Meta;

/// <summary>Grants the rewards claimed in the battle pass, and keeps a time window for each timed type.</summary>
public sealed class BattlePassRewardProcessor : IInitializable, IDisposable
{
    private IStorage _storage = null!;
    private SignalBus _signalBus = null!;
    private RewardManager _rewardManager = null!;
    private List<BattlePassRewardTime> _rewardTimes = [];
    private Action<RewardData>? _onNewItemAdded;
    private Action<RewardData>? _onItemIncreased;

    public void Construct(IStorage storage, SignalBus signalBus, RewardManager rewardManager) =>
        (_storage, _signalBus, _rewardManager) = (storage, signalBus, rewardManager);

    public void Initialize()
    {
        _signalBus.Subscribe<GameStateSignal>(OnGameStateChanged);
        _signalBus.Subscribe<BattlePassRewardClaimedSignal>(OnRewardClaimed);
    }

    public void Dispose()
    {
        _signalBus.Unsubscribe<GameStateSignal>(OnGameStateChanged);
        _signalBus.Unsubscribe<BattlePassRewardClaimedSignal>(OnRewardClaimed);
    }

    public void LoadData() => LoadRewardTimes();

    public void LoadRewardTimes() => _rewardTimes = _storage.Data.battlePass.rewardTimes;

    /// <summary>The stored list itself, taken anew each time: the document can be replaced at any moment.</summary>
    public List<BattlePassRewardTime> GetRewardTimeList()
    {
        LoadRewardTimes();
        return _rewardTimes;
    }

    public BattlePassRewardTime? GetRewardTime(RewardType type) =>
        GetRewardTimeList().Find(window => window.Item.reward.type == type);

    /// <summary>The seconds until a window ends, negative once it has. The window must exist.</summary>
    public double GetOfferDuration(RewardType type) => (GetRewardTime(type)!.EndTime - Time.LocalNow).TotalSeconds;

    public void SetOnNewItemAdded(Action<RewardData>? callback) => _onNewItemAdded = callback;

    public void SetOnItemIncreased(Action<RewardData>? callback) => _onItemIncreased = callback;

    /// <summary>Opens the window of an item's type, or lengthens the one that is open.</summary>
    public void AddClaimedReward(BattlePassItem item)
    {
        var duration = TimeSpan.FromMinutes(item.reward.GetDuration());
        if (GetRewardTime(item.reward.type) is { } window)
        {
            window.EndTime += duration;
            _onItemIncreased?.Invoke(item.reward);
            return;
        }

        var now = Time.LocalNow;
        GetRewardTimeList().Add(new BattlePassRewardTime { StartTime = now, EndTime = now + duration, Item = item });
        _onNewItemAdded?.Invoke(item.reward);
    }

    /// <summary>Drops the windows that have ended.</summary>
    public void CheckRewardTimes()
    {
        GetRewardTimeList().RemoveAll(static window => window.EndTime <= Time.LocalNow);
        SaveList();
    }

    public void SaveList() => _storage.Save();

    private void OnRewardClaimed(BattlePassRewardClaimedSignal signal)
    {
        var item = signal.Button.Item;
        if (item.reward.GetDuration() > 0)
        {
            CheckRewardTimes();
            AddClaimedReward(item);
            SaveList();
        }

        _rewardManager.Claim(item.reward);
    }

    private void OnGameStateChanged(GameStateSignal signal)
    {
        if (signal.state == GameState.StandBy)
            CheckRewardTimes();
    }
}
