namespace QHelper.Synth;

/// <summary>
/// Four beats. The melody is written as eight steps, each a note, "-" to hold it or "." to rest; a second chord
/// takes over halfway.
/// </summary>
public sealed record Bar(string Melody, Chord Chord, Chord? SecondChord = null)
{
    public const int Steps = 8;

    public IEnumerable<(int Step, int Length, double Hertz)> Notes()
    {
        var steps = Melody.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        foreach (var (step, name) in steps.Index())
        {
            if (name is not ("-" or "."))
                yield return (step, 1 + steps.Skip(step + 1).TakeWhile(next => next == "-").Count(), Pitch.Of(name));
        }
    }

    public Chord ChordAt(int step) => step < Steps / 2 ? Chord : SecondChord ?? Chord;
}
