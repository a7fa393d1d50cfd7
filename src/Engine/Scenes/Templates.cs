namespace QHelper.Engine;

/// <summary>Puts templates to use.</summary>
public static class Templates
{
    /// <summary>Builds a copy and puts it into the game: beneath a parent, or else into the active scene.</summary>
    public static T Spawn<T>(this Template<T> template, SceneObject? parent = null) where T : Component
    {
        var copy = template();
        if (parent is null)
            Runtime.Current.Scenes.Active.Add(copy.Owner);
        else
            parent.Add(copy.Owner);
        return copy;
    }
}
