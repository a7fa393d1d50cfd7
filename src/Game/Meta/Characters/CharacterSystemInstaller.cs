/*
 * Loads the character repository while bindings are installed, and binds it together with an
 * eagerly created CharacterManager.
 */
namespace QHelper.Meta;

/// <summary>Binds the characters and their manager.</summary>
public sealed class CharacterSystemInstaller : IInstaller
{
    public void InstallBindings(Binder binder)
    {
        binder.BindInstance(Runtime.Current.Content.Load<CharacterRepository>("Settings/Characters"));
        binder.Bind<CharacterManager>().Eager();
    }
}
