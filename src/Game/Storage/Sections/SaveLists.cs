namespace QHelper.Storage;

/// <summary>Serves the sections whose entries come into being when they are first asked for.</summary>
internal static class SaveLists
{
    public static T FindOrAdd<T>(this List<T> saves, Predicate<T> match, T fresh) where T : class
    {
        if (saves.Find(match) is { } found)
            return found;

        saves.Add(fresh);
        return fresh;
    }
}
