namespace QHelper.Startup;

/// <summary>The scene in which all of the game is played.</summary>
public sealed class GameScene : ISceneBlueprint
{
    public string Name => "Game";

    public SceneObject[] Build(Binder binder) => [];
}
