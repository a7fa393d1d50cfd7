using QHelper.Services;
using QHelper.Storage;

namespace QHelper.Meta;

/// <summary>Hands out the calendar's rewards in order, at most one in 24 hours. A missed day waits.</summary>
public sealed class DailyRewardsManager
{
    private const int AllClaimed = DailyRewardsSettings.Days + 1;

    private readonly DailyRewardsSettings _settings;
    private readonly IStorage _storage;
    private readonly RewardManager _rewardManager;
    private DailyRewardsView? _view;

    /// <summary>Only here does a finished calendar begin again, so never while the game runs.</summary>
    public DailyRewardsManager(DailyRewardsSettings settings, IStorage storage, RewardManager rewardManager)
    {
        (_settings, _storage, _rewardManager) = (settings, storage, rewardManager);
        if (CurrentDay == AllClaimed && IsRewardReady)
            (CurrentDay, ClaimedAt) = (1, DateTime.MinValue);
    }

    /// <summary>The day that is claimed next, counted from 1; one past the last when all are claimed.</summary>
    public int CurrentDay
    {
        get => Math.Clamp(_storage.Data.dailyRewards.currentDay, 1, AllClaimed);
        set
        {
            _storage.Data.dailyRewards.currentDay = value;
            _storage.Save();
        }
    }

    public DateTime ClaimedAt
    {
        get => _storage.Data.dailyRewards.claimedAt;
        set
        {
            _storage.Data.dailyRewards.claimedAt = value;
            _storage.Save();
        }
    }

    /// <summary>A day has passed since the last claim, whether or not a reward is left.</summary>
    public bool IsRewardReady => GetCountdown() <= 0;

    public bool CanClaim => IsRewardReady && CurrentDay != AllClaimed;

    public void SetView(DailyRewardsView view) => _view = view;

    public RewardData GetReward(int day) => _settings.GetReward(day);

    /// <summary>The seconds until the current day is ready; negative once it is.</summary>
    public double GetCountdown() => (ClaimedAt - Time.LocalNow + TimeSpan.FromDays(1)).TotalSeconds;

    /// <summary>Pays the reward of a tile unless its time has yet to come, and says whether it did.</summary>
    public bool Claim(DailyRewardsItemView view)
    {
        if (CurrentDay < view.Day || (CurrentDay == view.Day && !IsRewardReady))
            return false;

        CurrentDay++;
        ClaimedAt = Time.LocalNow;
        _rewardManager.Claim(GetReward(view.Day));
        _view?.UpdateView();
        return true;
    }
}
