/*
 * Joins the tiles to DailyRewardsManager, which holds the progress and the clock. Construct must
 * come before Created and Enabled, as both use the manager. Created fills the tiles, UpdateView
 * sets their states, and Update repeats that when the claimable state changes. A click runs
 * through Claim to the manager, which calls UpdateView back.
 */
using QHelper.Core;
using QHelper.Services;

namespace QHelper.Meta;

/// <summary>The calendar: a tile for each day, in order.</summary>
public sealed class DailyRewardsView(IReadOnlyList<DailyRewardsItemView> views, CollectBursts bursts) : Component
{
    private readonly IReadOnlyList<DailyRewardsItemView> _views = views;
    private DailyRewardsManager _manager = null!;
    private RewardManager _rewardManager = null!;
    private bool _showsClaimable;

    public void Construct(DailyRewardsManager manager, RewardManager rewardManager)
    {
        (_manager, _rewardManager) = (manager, rewardManager);
        manager.SetView(this);
    }

    public void UpdateView()
    {
        // Read once, so that the tiles and the later comparison in Update rest on the same answer.
        _showsClaimable = _manager.CanClaim;
        foreach (var (index, tile) in _views.Index())
        {
            var day = index + 1;
            // With CurrentDay 3, days 1 and 2 are claimed, day 3 is ready or counting, and the
            // rest wait. With CurrentDay 8, all seven are claimed.
            if (day < _manager.CurrentDay)
                tile.SetClaimed();
            else if (day > _manager.CurrentDay)
                tile.SetDefault();
            else if (_showsClaimable)
                tile.SetReady();
            else
                tile.SetCountdown(_manager.GetCountdown());
        }
    }

    protected override void Created()
    {
        foreach (var (index, tile) in _views.Index())
        {
            var reward = _manager.GetReward(index + 1);
            tile.SetDay(index + 1)
                .SetReward(GameUtilities.ChangeMoneyFormat(reward.GetAmount()), _rewardManager.GetIcon(reward))
                .SetOnClick(Claim);
        }
    }

    protected override void Enabled() => UpdateView();

    // A tile counts down in game time, so only the device's clock can say when the reward is ready.
    protected override void Update()
    {
        if (_showsClaimable != _manager.CanClaim)
            UpdateView();
    }

    private void Claim(DailyRewardsItemView tile)
    {
        // CurrentDay has already moved on when this returns true, so the burst looks up its reward
        // by the tile's own day.
        if (_manager.Claim(tile))
            bursts.Play(tile.Widget, _manager.GetReward(tile.Day));
    }
}
