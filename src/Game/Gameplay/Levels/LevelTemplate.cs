namespace QHelper.Gameplay;

/// <summary>What a level's scene object is built from.</summary>
public sealed class LevelTemplate
{
    public required Scenery scenery;

    public LevelPrefab Build() => new SceneObject("Level")
    {
        SceneryLayout.Build(scenery),
        WallLayout.Build(scenery),
    }.Add(new LevelPrefab());
}
