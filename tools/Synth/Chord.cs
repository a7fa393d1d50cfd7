namespace QHelper.Synth;

/// <summary>A chord as the band plays it: two notes for the bass to rock between, and those to strum.</summary>
public sealed record Chord(double Root, double Fifth, double[] Strings)
{
    public static readonly Chord C = Voiced("C3", "G2", "G3 C4 E4 G4");
    public static readonly Chord Dm = Voiced("D3", "A2", "A3 C4 F4 A4");
    public static readonly Chord Em = Voiced("E2", "B2", "B3 D4 E4 G4");
    public static readonly Chord F = Voiced("F2", "C3", "A3 C4 F4 A4");
    public static readonly Chord G = Voiced("G2", "D3", "G3 B3 D4 G4");
    public static readonly Chord Am = Voiced("A2", "E2", "A3 C4 E4 G4");

    private static Chord Voiced(string root, string fifth, string strings) =>
        new(Pitch.Of(root), Pitch.Of(fifth), Pitch.OfEach(strings));
}
