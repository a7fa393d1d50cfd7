/*
 * Keeps a list that joins today's missions to their saved entries, counts progress on them and
 * pays their rewards. Reads go through CurrentMissions, which rebuilds the list when the saved
 * section is no longer the one it was built from. A mission is claimed by its type and goal, and
 * the day's reward once all missions are completed. Claims are recorded in the saved section, so
 * they outlast the list.
 */
using QHelper.Services;
using QHelper.Storage;

namespace QHelper.Meta;

/// <summary>Runs all of a day's missions at once. Each pays by itself, and together they earn a reward.</summary>
public sealed class ConcurrentDailyMissionsManager(
    IStorage storage,
    SignalBus signalBus,
    DailyMissionsRepository repository,
    CurrencyManager currencyManager,
    NotificationManager notificationManager)
    : DailyMissionsManager(storage, signalBus, repository, currencyManager, notificationManager)
{
    public const string LOG_AREA = nameof(ConcurrentDailyMissionsManager);

    private readonly List<ConcurrentDailyMission> _missions = [];
    /// <summary>
    /// The section whose entries _missions holds; null before the first build.
    /// </summary>
    private DailyMissionsStorage? _populatedFrom;

    /// <summary>The day's missions; none before they are activated.</summary>
    public IReadOnlyList<ConcurrentDailyMission> missions => CurrentMissions;

    public int CompletedMissionsCount => CurrentMissions.Count(static mission => mission.IsCompleted());
    /// <summary>
    /// Also true of an empty list, which is why CanClaimDay asks for IsActivated as well.
    /// </summary>
    public bool IsDayRewardReady => CurrentMissions.TrueForAll(static mission => mission.IsCompleted());
    public bool IsDayRewardClaimed => Section.concurrent.isDayRewardClaimed;
    public Currency DayReward => Today.reward;
    public bool CanClaimDay => IsActivated && IsDayRewardReady && !IsDayRewardClaimed;
    public bool CanClaimAnything => CanClaimDay || CurrentMissions.Exists(static mission => mission.CanClaim());

    private List<ConcurrentDailyMission> CurrentMissions
    {
        get
        {
            // The missions hold entries of the document, and another document can take its place at any time.
            if (_populatedFrom != Section)
                PopulateMissions();
            return _missions;
        }
    }

    /// <param name="onComplete">Hears whether the mission was paid, and with what.</param>
    public void Claim(DailyMissionType type, int goal, Action<bool, Currency>? onComplete = null)
    {
        // A day can hold two missions of one type with different goals, so the type is not enough
        // to find one.
        var mission = CurrentMissions.Find(mission => mission.Type == type && mission.Data.goal == goal);
        if (mission is null || !mission.CanClaim())
        {
            onComplete?.Invoke(false, default);
            return;
        }

        Section.isFirstComplete = false;
        // Marked before paying, so that a claim made in response to the payment finds CanClaim
        // false.
        mission.Save.isClaimed = true;
        Pay(mission.Data.reward);
        onComplete?.Invoke(true, mission.Data.reward);
    }

    /// <param name="onComplete">Hears whether the day's reward was paid.</param>
    public void ClaimDay(Action<bool>? onComplete = null)
    {
        // Kept in a local, because CanClaimDay turns false as soon as the reward is marked, and
        // the callback needs the earlier answer.
        var canClaim = CanClaimDay;
        if (canClaim)
        {
            Section.concurrent.isDayRewardClaimed = true;
            Pay(DayReward);
        }

        onComplete?.Invoke(canClaim);
    }

    protected override bool PrepareMissions()
    {
        // Rebuilds without comparing sections: activation can change the missions while the
        // section stays the same, and CurrentMissions would not notice that.
        PopulateMissions();
        return true;
    }

    protected override bool Count(DailyMissionType type, int amount)
    {
        // One event counts towards every unfinished mission of its type, not just the first.
        // Completed ones are skipped, so their progress stands still.
        foreach (var mission in CurrentMissions)
        {
            if (mission.Type == type && !mission.IsCompleted())
                mission.AddProgress(amount);
        }

        return true;
    }

    /// <summary>
    /// The section itself stays the same, so CurrentMissions sees no change, and the list holds the
    /// old entries until PopulateMissions runs again.
    /// </summary>
    protected override void ClearProgress() => Section.concurrent = new ConcurrentDailyMissionsStorage();

    private void PopulateMissions()
    {
        _populatedFrom = Section;
        _missions.Clear();
        // Leaves the list empty but marked as built, so a later activation has to go through
        // PrepareMissions to fill it.
        if (!IsActivated)
            return;

        foreach (var data in Today.missions)
        {
            // An existing entry is used again, so progress and claims survive a rebuild. A new one
            // is added to the document at once, and starts with just its type and goal.
            var save = Section.concurrent.missions.FindOrAdd(
                save => save.type == data.type && save.goal == data.goal,
                new ConcurrentDailyMissionSave { type = data.type, goal = data.goal });
            _missions.Add(new ConcurrentDailyMission(data, Repository.GetResources(data.type), save));
        }
    }
}
