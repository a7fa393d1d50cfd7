namespace QHelper.Playtest;

/// <summary>How the three players did at one level, with one result for each seed.</summary>
/// <param name="Number">Counted from 1.</param>
public sealed record LevelTrial(
    int Number,
    IReadOnlyList<LevelResult> Sensible,
    IReadOnlyList<LevelResult> Idle,
    IReadOnlyList<LevelResult> NonMerging)
{
    public IEnumerable<LevelResult> All => Sensible.Concat(Idle).Concat(NonMerging);
}
