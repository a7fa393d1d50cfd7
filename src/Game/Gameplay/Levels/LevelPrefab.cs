namespace QHelper.Gameplay;

/// <summary>The root of a built level.</summary>
public sealed class LevelPrefab : Component
{
    public sealed class Factory : TemplateFactory<LevelPrefab>;
}
