namespace QHelper.Meta;

/// <summary>The designer's choice of how missions are played, which binds the manager of that variant.</summary>
public sealed class DailyMissionsInstaller : IInstaller
{
    [Authored] private readonly DailyMissionsOperationType _operationType;

    /// <summary>Left out, it is the repository that bears the variant's name.</summary>
    [Authored] private readonly DailyMissionsRepository? _repository;

    public static DailyMissionsInstaller Load() =>
        Runtime.Current.Content.Load<DailyMissionsInstaller>("Settings/DailyMissions");

    public void InstallBindings(Binder binder)
    {
        if (_operationType == DailyMissionsOperationType.Concurrent)
            binder.Bind<ConcurrentDailyMissionsManager>().Eager();
        else if (_operationType == DailyMissionsOperationType.Sequential)
            binder.Bind<SequentialDailyMissionsManager>().Eager();
        else
            return;

        binder.DeclareSignal<DailyMissionProgressSignal, IDailyMissionProgressSignal>();
        binder.DeclareSignal<DailyMissionActivateSignal>();
        binder.DeclareSignal<DailyMissionReadySignal>();
        binder.DeclareSignal<DailyMissionUpdateSignal>();
        binder.BindInstance(_repository ?? Runtime.Current.Content.Named<DailyMissionsRepository>($"{_operationType}"));
        binder.Bind<DailyMissionsReporter>().Eager();
    }
}
