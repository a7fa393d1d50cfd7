using static QHelper.Synth.Instruments;

namespace QHelper.Synth;

/// <summary>
/// The one-shot sounds. Spawn, Death and Coin come in crowds, so they rise slowly: by the time that they peak,
/// copies played at different pitches have drifted out of step and no longer pile up.
/// </summary>
public static class Effects
{
    public static Sound ButtonClick() => new Mix()
        .Add(Bubble(520))
        .Add(Woodblock(780), gain: 0.35)
        .ToSound();

    public static Sound Spawn() => Waves.Glide(0.13, 420, 1050).Faded(0.035, 0.09);

    public static Sound Death() => new Mix()
        .Add(Waves.Glide(0.16, 640, 210).Faded(0.03, 0.13))
        .Add(Waves.Noise(0.2, 1100, seed: 1).Faded(0.025, 0.175), gain: 0.55)
        .ToSound();

    public static Sound Coin() => new Mix()
        .Add(Clink(Pitch.Of("E6"), 0.1), gain: 0.8)
        .Add(Clink(Pitch.Of("A6"), 0.22), at: 0.05)
        .ToSound();

    public static Sound Placement() => new Mix()
        .Add(Thump(260))
        .Add(Woodblock(390), gain: 0.4)
        .Add(Waves.Noise(0.14, 1400, seed: 2).Struck(0.012), at: 0.01, gain: 0.3)
        .ToSound();

    public static Sound SprinklerPlacement() => new Mix()
        .Add(Placement())
        .AddRun(Pitch.OfEach("E5 C6 G5").Select(Bubble), gap: 0.06, at: 0.07, gain: 0.55)
        .ToSound();

    public static Sound Merge() => new Mix()
        .Add(Bubble(330))
        .AddRun(Notes(Bell, "G5 C6 E6 G6", 0), gap: 0.055, at: 0.04, gain: 0.55)
        .ToSound();

    /// <summary>A thud, a cloud of dust, and planks that tumble ever lower and softer.</summary>
    public static Sound WallCollapse()
    {
        var random = new Random(3);
        var mix = new Mix()
            .Add(Thump(170))
            .Add(Thump(130), at: 0.24, gain: 0.7)
            .Add(Waves.Noise(1.1, 320, seed: 4).Struck(0.02), gain: 0.9);
        for (var time = 0.03; time < 0.75; time += random.Between(0.035, 0.09))
            mix.Add(Woodblock(random.Between(380, 620) * (1 - time / 2)), time, gain: 0.6 * (1 - time));
        return mix.ToSound();
    }

    public static Sound LevelComplete() => new Mix()
        .AddRun(Notes(Marimba, "G4 C5 E5 G5", 0), gap: 0.1, gain: 0.7)
        .AddRun(Notes(Flute, "A5 B5", 0.14), gap: 0.16, at: 0.46, gain: 0.45)
        .Add(Flute(Pitch.Of("C6"), 0.7), at: 0.78, gain: 0.45)
        .AddRun(Notes(Ukulele, "C3 G3 C4 E4 G4", 1), gap: 0.018, at: 0.78, gain: 0.25)
        .AddRun(Notes(Bell, "E6 G6 C7", 0.2), gap: 0.09, at: 0.96, gain: 0.2)
        .ToSound()
        .InRoom(0.4);

    /// <summary>A sigh rather than a scolding: three steps down into the relative minor.</summary>
    public static Sound LevelFail() => new Mix()
        .AddRun(Notes(Flute, "E5 C5 B4", 0.24), gap: 0.28, gain: 0.5)
        .Add(Flute(Pitch.Of("A4"), 0.75), at: 0.84, gain: 0.5)
        .AddRun(Notes(Ukulele, "A2 E3 A3 C4", 1), gap: 0.04, at: 0.84, gain: 0.22)
        .ToSound()
        .InRoom(0.4);

    private static Sound Clink(double hertz, double seconds) =>
        Waves.Ring(seconds, hertz, attack: 0.012, (2, 0.12, 0.6));

    private static IEnumerable<Sound> Notes(Func<double, double, Sound> instrument, string notes, double seconds) =>
        Pitch.OfEach(notes).Select(hertz => instrument(hertz, seconds));
}
