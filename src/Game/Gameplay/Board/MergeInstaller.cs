/*
 * Loads the badges once, when the installer is built, and shares that instance; InputController
 * and Slot fire the signals declared here.
 */
namespace QHelper.Gameplay;

/// <summary>Binds the badges and declares the placement signals.</summary>
public sealed class MergeInstaller : IInstaller
{
    private readonly BadgeRepository _repository = Runtime.Current.Content.Load<BadgeRepository>("Settings/Badges");

    public void InstallBindings(Binder binder)
    {
        binder.BindInstance(_repository);
        binder.DeclareSignal<PlaceableActivatedSignal>();
        binder.DeclareSignal<PlaceableDroppedSignal>();
        binder.DeclareSignal<PlaceablePlacedSignal>();
        binder.DeclareSignal<PlaceableMergedSignal>();
    }
}
