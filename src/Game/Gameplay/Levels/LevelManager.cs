using QHelper.Core;
using QHelper.Services;
using QHelper.Storage;

namespace QHelper.Gameplay;

/// <summary>Owns the catalogue and the player's position in it, and has the current level built.</summary>
public sealed class LevelManager : ILevelProgress
{
    private LevelSettings _settings = null!;
    private LevelGenerator _generator = null!;
    private IStorage _storage = null!;
    private CancellationTokenSource? _rebuild;

    public LevelPrefab? CurrentLevelPrefab { get; private set; }

    /// <summary>The index into the catalogue, which wraps. Setting it does not save.</summary>
    public int CurrentLevelIndex
    {
        get => _storage.Data.level.currentLevelIndex;
        set => _storage.Data.level.currentLevelIndex = value;
    }

    /// <summary>The player's level number, which only grows. Setting it does not save.</summary>
    public int EndlessLevelIndex
    {
        get => _storage.Data.level.endlessLevelIndex;
        set => _storage.Data.level.endlessLevelIndex = value;
    }

    public int LevelCount => _settings.levels.Count;

    public void Construct(IStorage storage)
    {
        _storage = storage;
        _settings = Runtime.Current.Content.Load<LevelSettings>("Levels");

        // The save may come from a longer catalogue.
        CurrentLevelIndex = Math.Clamp(CurrentLevelIndex, 0, Math.Max(LevelCount - 1, 0));
    }

    public void SetLevelGenerator(LevelGenerator generator) => _generator = generator;

    public LevelData GetLevelData(int levelIndex) => _settings.levels[levelIndex];

    public LevelData GetCurrentLevelData() => GetLevelData(CurrentLevelIndex);

    /// <summary>Makes a level of the catalogue current and builds it; false when there is no such level.</summary>
    public bool LoadLevel(int levelIndex)
    {
        if (!GameUtilities.CheckIndexInRange(levelIndex, LevelCount))
            return false;

        CurrentLevelIndex = levelIndex;
        CreateLevel(levelIndex);
        return true;
    }

    public void LoadNextLevel()
    {
        EndlessLevelIndex++;
        CurrentLevelIndex++;
        if (CurrentLevelIndex >= LevelCount)
            CurrentLevelIndex = Chance.Game.Next(_settings.randomStartLevel, LevelCount);

        _storage.Save();
        CreateLevel(CurrentLevelIndex);
    }

    public void RestartLevel() => LoadLevel(CurrentLevelIndex);

    /// <summary>Replaces the built level over the next frames. Of overlapping requests only the last builds.</summary>
    public void CreateLevel(int index)
    {
        if (LevelCount > 0)
            Rebuild(index, Async.RefreshToken(ref _rebuild)).Forget();
    }

    private async Task Rebuild(int index, CancellationToken token)
    {
        CurrentLevelPrefab?.Owner.Destroy();
        await Wait.Until(() => CurrentLevelPrefab is not { IsDestroyed: false }, token);
        CurrentLevelPrefab = _generator.CreateLevel(GetLevelData(index).AssetName);
    }
}
