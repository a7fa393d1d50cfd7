namespace QHelper.Storage;

/// <summary>The place in the level catalogue, counted from 0, and the level number shown, from 1.</summary>
public sealed class LevelStorage
{
    public int currentLevelIndex;
    public int endlessLevelIndex = 1;
}
