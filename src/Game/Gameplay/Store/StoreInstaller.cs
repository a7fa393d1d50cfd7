namespace QHelper.Gameplay;

/// <summary>Binds the reels' faces and the factory of items, and declares the store's signal.</summary>
public sealed class StoreInstaller : IInstaller
{
    private readonly StoreItemRepository _repository =
        Runtime.Current.Content.Load<StoreItemRepository>("Settings/ReelFaces");

    public void InstallBindings(Binder binder)
    {
        binder.BindInstance(_repository);
        binder.Bind<Placeable.Factory>();
        binder.DeclareSignal<StoreMachineEndedSignal>();
    }
}
