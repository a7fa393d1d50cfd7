namespace QHelper.Gameplay;

/// <summary>Binds what makes enemies and runs their waves. The scene must bind its field.</summary>
public sealed class EnemyInstaller : IInstaller
{
    public void InstallBindings(Binder binder)
    {
        binder.Bind<EnemyController.Factory>();
        binder.Bind<EnemyWaveManager>().Eager();
    }
}
