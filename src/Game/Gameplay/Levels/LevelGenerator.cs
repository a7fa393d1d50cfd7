/*
 * Registers itself with LevelManager on construction, then has the saved level loaded. The call
 * comes back here: LoadLevel starts a rebuild, which ends in CreateLevel. Registration must
 * therefore come before Initialize.
 */
namespace QHelper.Gameplay;

/// <summary>Builds levels in the game scene for the level manager, which outlives it.</summary>
public sealed class LevelGenerator : IInitializable, IDisposable
{
    private readonly LevelPrefab.Factory _factory;
    private readonly LevelManager _levelManager;

    public LevelGenerator(LevelManager levelManager, LevelPrefab.Factory factory)
    {
        _levelManager = levelManager;
        _factory = factory;
        levelManager.SetLevelGenerator(this);
    }

    public void Initialize() => _levelManager.LoadLevel(_levelManager.CurrentLevelIndex);

    public LevelPrefab CreateLevel(string level) =>
        _factory.Create(Runtime.Current.Content.Load<LevelData>("Levels/" + level).template.Build);

    public void Dispose()
    {
    }
}
