using QHelper.Services;
using QHelper.Storage;

namespace QHelper.Meta;

/// <summary>Runs a day's missions one after another: only the current one counts, until it is claimed.</summary>
public sealed class SequentialDailyMissionsManager(
    IStorage storage,
    SignalBus signalBus,
    DailyMissionsRepository repository,
    CurrencyManager currencyManager,
    NotificationManager notificationManager)
    : DailyMissionsManager(storage, signalBus, repository, currencyManager, notificationManager)
{
    public const string LOG_AREA = nameof(SequentialDailyMissionsManager);

    public int CurrentMissionIndex
    {
        get => Math.Max(Section.sequential.currentMission, 0);
        set => Section.sequential.currentMission = value;
    }

    public int CurrentProgress
    {
        get => Section.sequential.currentProgress;
        set => Section.sequential.currentProgress = value;
    }

    public int CurrentMissionAmount => Today.missions.Count;
    public bool HasMission => CurrentMissionIndex < CurrentMissionAmount;

    /// <summary>There is one only while <see cref="HasMission"/> holds.</summary>
    public DailyMissionData CurrentMissionData => Today.GetData(CurrentMissionIndex);

    public int CurrentGoal => CurrentMissionData.goal;
    public DailyMissionResources CurrentMissionResources => Repository.GetResources(CurrentMissionData.type);
    public bool IsCurrentMissionCompleted => CurrentProgress >= CurrentGoal;
    public bool ShouldShowTutorialArrow => Section.isFirstComplete;

    /// <summary>Pays the current mission. It is for the caller to see that it is complete.</summary>
    /// <param name="onComplete">Hears whether the day has another mission, and what was paid.</param>
    public void Claim(Action<bool, Currency>? onComplete = null)
    {
        if (!IsActivated || !HasMission)
        {
            onComplete?.Invoke(false, default);
            return;
        }

        var reward = CurrentMissionData.reward;
        Section.isFirstComplete = false;
        ProceedToNextMission();
        Pay(reward);
        onComplete?.Invoke(HasMission, reward);
    }

    protected override bool PrepareMissions() => HasMission;

    protected override bool Count(DailyMissionType type, int amount)
    {
        if (!HasMission || type != CurrentMissionData.type)
            return false;

        CurrentProgress = Advance(CurrentProgress, amount);
        return true;
    }

    protected override void ClearProgress() => (CurrentMissionIndex, CurrentProgress) = (0, 0);

    private void ProceedToNextMission() => (CurrentMissionIndex, CurrentProgress) = (CurrentMissionIndex + 1, 0);
}
