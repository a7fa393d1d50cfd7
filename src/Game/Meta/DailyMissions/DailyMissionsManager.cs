using QHelper.Services;
using QHelper.Storage;

namespace QHelper.Meta;

/// <summary>What both variants of the missions share: their start, the change of day, and its reminder.</summary>
public abstract class DailyMissionsManager : IInitializable, IDisposable
{
    private static readonly TimeSpan DayLength = TimeSpan.FromDays(1);

    private readonly IStorage _storage;
    private readonly SignalBus _signalBus;
    private readonly CurrencyManager _currencyManager;
    private readonly NotificationManager _notificationManager;

    protected DailyMissionsManager(
        IStorage storage,
        SignalBus signalBus,
        DailyMissionsRepository repository,
        CurrencyManager currencyManager,
        NotificationManager notificationManager)
    {
        _storage = storage;
        _signalBus = signalBus;
        Repository = repository;
        _currencyManager = currencyManager;
        _notificationManager = notificationManager;
        signalBus.Subscribe<DailyMissionActivateSignal>(Activate);
    }

    public bool IsActivated => StartedAt != DateTime.MinValue;

    public DateTime StartedAt
    {
        get => Section.startedAt;
        set => Section.startedAt = value;
    }

    /// <summary>Counts from 0, and goes on counting when the repository's days wrap.</summary>
    public int CurrentDay
    {
        get => Math.Max(Section.currentDay, 0);
        set => Section.currentDay = value;
    }

    /// <summary>Below zero once the day is over: the next one begins only when the game starts.</summary>
    public TimeSpan RemainingTime => StartedAt + DayLength - Time.LocalNow;

    protected DailyMissionsRepository Repository { get; }
    protected DailyMissionsStorage Section => _storage.Data.dailyMissions;
    protected DailyMissionDay Today => Repository.GetDayCircular(CurrentDay);

    public void Initialize()
    {
        _signalBus.Subscribe<IDailyMissionProgressSignal>(OnDailyMissionProgress);
        if (!IsActivated)
            return;

        if (RemainingTime < TimeSpan.Zero)
            ProceedToNextDay();
        OpenDay();
    }

    public void Dispose()
    {
        _signalBus.Unsubscribe<DailyMissionActivateSignal>(Activate);
        _signalBus.Unsubscribe<IDailyMissionProgressSignal>(OnDailyMissionProgress);
    }

    /// <summary>Starts the first day, which reaches the file with the next save.</summary>
    public void Activate()
    {
        if (IsActivated)
            return;

        StartedAt = Time.LocalNow;
        ScheduleReminder();
        OpenDay();
    }

    public void OnDailyMissionProgress(IDailyMissionProgressSignal signal)
    {
        if (!IsActivated || !Count(signal.Type, signal.Amount))
            return;

        _storage.Save();
        _signalBus.Fire<DailyMissionUpdateSignal>();
    }

    /// <summary>Adds to a stored progress, which may be any number, without overflowing.</summary>
    internal static int Advance(int progress, int amount) =>
        (int)Math.Clamp(Math.Max(progress, 0L) + amount, 0, int.MaxValue);

    /// <summary>Gets the day's missions ready, and says whether there is any to show.</summary>
    protected abstract bool PrepareMissions();

    /// <summary>Counts progress, and says whether it is to be saved and announced.</summary>
    protected abstract bool Count(DailyMissionType type, int amount);

    protected abstract void ClearProgress();

    /// <summary>The wallet saves the whole document: mark the claim first, and both are saved together.</summary>
    protected void Pay(Currency reward) => _currencyManager.Add(reward);

    private void OpenDay()
    {
        if (PrepareMissions())
            _signalBus.Fire<DailyMissionReadySignal>();
    }

    // However long the player was away, the missions move on by one day, and the day keeps its hour of starting.
    private void ProceedToNextDay()
    {
        CurrentDay++;
        ClearProgress();
        StartedAt += DayLength * Math.Ceiling(-RemainingTime / DayLength);
        _storage.Save();
        ScheduleReminder();
    }

    private void ScheduleReminder() =>
        _notificationManager.ScheduleNotification(NotificationType.DailyMissions, StartedAt + DayLength, "");
}
