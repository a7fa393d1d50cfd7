using QHelper.Meta;

namespace QHelper.Startup;

/// <summary>Binds the designer's settings of the battle pass.</summary>
public sealed class ProjectSettingsInstaller : IInstaller
{
    public void InstallBindings(Binder binder) =>
        binder.BindInstance(Runtime.Current.Content.Load<BattlePassItemSettings>("Settings/BattlePass"));
}
