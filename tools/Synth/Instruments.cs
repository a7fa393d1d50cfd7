namespace QHelper.Synth;

/// <summary>The voices that the music and the effects share, so that they sound like one toy box.</summary>
public static class Instruments
{
    public static Sound Marimba(double hertz, double seconds) =>
        Waves.Ring(seconds + 0.6, hertz, attack: 0.005, (2, 0.1, 0.5), (4, 0.22, 0.2), (9.2, 0.03, 0.05));

    public static Sound Bell(double hertz, double seconds) =>
        Waves.Ring(seconds + 0.7, hertz, attack: 0.005, (2, 0.22, 0.6), (3, 0.08, 0.35), (5.4, 0.03, 0.12));

    public static Sound Ukulele(double hertz, double seconds) =>
        Waves.Ring(
            seconds + 0.4, hertz, attack: 0.005,
            (2, 0.55, 0.8), (3, 0.3, 0.6), (4, 0.14, 0.45), (5, 0.09, 0.3), (6, 0.05, 0.2), (7, 0.03, 0.15));

    /// <summary>Its overtones are strong enough to carry the line on a speaker too small for the root.</summary>
    public static Sound Bass(double hertz, double seconds) =>
        Waves.Ring(seconds * 2, hertz, attack: 0.012, (2, 0.55, 0.8), (3, 0.25, 0.5), (4, 0.1, 0.3));

    /// <summary>Scoops up into the note, and lets the vibrato grow as the note is held.</summary>
    public static Sound Flute(double hertz, double seconds)
    {
        double Scoop(double time) => -0.015 * Math.Exp(-time / 0.03);
        double Vibrato(double time) => 0.005 * Math.Min(time / 0.6, 1) * Math.Sin(Math.Tau * 5.2 * time);

        var length = seconds + 0.06;
        return new Mix()
            .Add(Waves.Tone(length, time => hertz * (1 + Scoop(time) + Vibrato(time)), 1, 0.2, 0.09, 0.02))
            .Add(Waves.Noise(length, hertz * 2, seed: (int)hertz), gain: 0.04)
            .ToSound()
            .Shaped(time => Math.Exp(-0.4 * time))
            .Faded(0.05, 0.12);
    }

    public static Sound Hum(double hertz, double seconds) =>
        Waves.Tone(seconds + 0.2, _ => hertz, 1, 0.25, 0.08).Faded(0.25, 0.35);

    public static Sound Woodblock(double hertz) =>
        Waves.Ring(0.09, hertz, attack: 0.003, (1.6, 0.35, 0.6), (2.7, 0.15, 0.35));

    public static Sound Bubble(double hertz) => Waves.Glide(0.08, hertz, hertz * 1.9).Struck(0.006);

    public static Sound Thump(double hertz) => Waves.Glide(0.2, hertz, hertz * 0.4).Struck(0.006);

    public static Sound Shaker(int seed) => Waves.Noise(0.11, 6000, seed).Struck(0.018);
}
