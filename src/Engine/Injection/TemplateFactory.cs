namespace QHelper.Engine;

/// <summary>The base of the factories that services are given to make injected copies of templates.</summary>
public abstract class TemplateFactory<T> where T : Component
{
    /// <summary>Builds a copy beneath a parent, or else in the active scene.</summary>
    public T Create(Template<T> template, SceneObject? parent = null) => template.Spawn(parent);
}
