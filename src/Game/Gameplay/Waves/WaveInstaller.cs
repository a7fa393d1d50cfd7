namespace QHelper.Gameplay;

/// <summary>Declares the wave signals and binds the service that knows which wave is played.</summary>
public sealed class WaveInstaller : IInstaller
{
    public void InstallBindings(Binder binder)
    {
        binder.DeclareSignal<WaveStateSignal>();
        binder.DeclareSignal<WaveStartedSignal>();
        binder.DeclareSignal<WaveFinishedSignal>();
        binder.DeclareSignal<WaveTransitionFinishedSignal>();
        binder.Bind<WaveManager>().Eager();
    }
}
