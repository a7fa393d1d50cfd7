namespace QHelper.Gameplay;

/// <summary>The catalogue of designed levels.</summary>
public sealed class LevelSettings : IChecked
{
    /// <summary>The first index that play can jump back to after the last level.</summary>
    public int randomStartLevel;

    public required List<LevelData> levels;

    public void Check(ContentCheck check)
    {
        check.That(levels.Count > 0, nameof(levels), "needs at least one level");
        check.That(
            randomStartLevel >= 0 && randomStartLevel < Math.Max(levels.Count, 1),
            nameof(randomStartLevel),
            randomStartLevel,
            $"is not the index of one of the {levels.Count} levels");
        if (levels is [var first, ..])
            TutorialLessons.Check(first, check, $"{nameof(levels)}[0]");
    }
}
