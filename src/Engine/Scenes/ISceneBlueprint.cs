namespace QHelper.Engine;

/// <summary>The code that makes a scene.</summary>
public interface ISceneBlueprint
{
    string Name { get; }

    /// <summary>Binds the scene's services and builds its top-level objects.</summary>
    SceneObject[] Build(Binder binder);
}
