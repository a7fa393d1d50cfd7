namespace QHelper.Meta;

/// <summary>Binds the account level and the source of its experience.</summary>
public sealed class AccountLevelInstaller : IInstaller
{
    public void InstallBindings(Binder binder)
    {
        binder.DeclareSignal<AccountLevelUpSignal>();
        binder.BindInstance(Runtime.Current.Content.Load<AccountLevelSettings>("Settings/AccountLevels"));
        binder.Bind<AccountLevelManager>().Eager();
        binder.Bind<ExperienceListener>().Eager();
    }
}
