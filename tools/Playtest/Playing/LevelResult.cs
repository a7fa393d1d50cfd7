namespace QHelper.Playtest;

/// <summary>One try at a level.</summary>
/// <param name="Money">What is left of the level's earnings.</param>
public sealed record LevelResult(Outcome Outcome, int Lives, float Seconds, int Money, IReadOnlyList<WaveResult> Waves)
{
    public bool IsWon => Outcome == Outcome.Won;
    public int LivesLost => Waves.Sum(wave => wave.LivesLost);
    public int Crowd => Waves.Select(wave => wave.Crowd).DefaultIfEmpty().Max();
}
