namespace QHelper.Services;

/// <summary>How far the player has come, for the services that know nothing else of levels.</summary>
public interface ILevelProgress
{
    /// <summary>The player's level number. It starts at 1 and only grows.</summary>
    int EndlessLevelIndex { get; }

    /// <summary>The number of designed levels.</summary>
    int LevelCount { get; }
}
