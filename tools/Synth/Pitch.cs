namespace QHelper.Synth;

/// <summary>Turns the names of white-key notes, such as "C5", into hertz.</summary>
public static class Pitch
{
    private const string Octave = "C D EF G A B";

    public static double Of(string note)
    {
        var semitonesFromA4 = Octave.IndexOf(note[0]) - Octave.IndexOf('A') + 12 * (int.Parse(note[1..]) - 4);
        return 440 * Math.Pow(2, semitonesFromA4 / 12.0);
    }

    public static double[] OfEach(string notes) => [.. notes.Split(' ').Select(Of)];
}
