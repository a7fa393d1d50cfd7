namespace QHelper.Engine;

/// <summary>Builds a fresh object that is in no scene yet, and returns the component at its root.</summary>
public delegate T Template<out T>() where T : Component;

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
