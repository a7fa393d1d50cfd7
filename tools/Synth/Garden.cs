namespace QHelper.Synth;

/// <summary>The loops that lie under the music: wind, birds and the sprinklers.</summary>
public static class Garden
{
    /// <summary>Not the length of the music, so that the birds sing over a different bar each time round.</summary>
    private const double AmbianceSeconds = 28;

    public static Sound Ambiance() => new Mix()
        .Add(Wash(AmbianceSeconds, 420, seed: 100).Shaped(Gusts), gain: 0.5)
        .Add(Wash(AmbianceSeconds, 2600, seed: 200).Shaped(time => Math.Pow(Gusts(time), 3)), gain: 0.1)
        .Add(Birds().InRoom(0.9))
        .ToSound()
        .Looped(AmbianceSeconds);

    public static Sound Spray()
    {
        const double seconds = 6;
        var random = new Random(5);
        var mix = new Mix()
            .Add(Wash(seconds, 3600, seed: 300))
            .Add(Wash(seconds, 1200, seed: 400), gain: 0.45);
        for (var drop = 0; drop < 110; drop++)
        {
            var plip = Instruments.Bubble(random.Between(900, 2300));
            mix.Add(plip, at: random.Between(0, seconds), gain: random.Between(0.06, 0.35));
        }

        return mix.ToSound().Looped(seconds);
    }

    /// <summary>Ticks in triplets at the tempo of the music, with a puff of water after each tick.</summary>
    public static Sound Ticking()
    {
        const int ticks = 24;
        const double gap = Band.BeatSeconds / 3;
        var random = new Random(6);
        var mix = new Mix();
        for (var tick = 0; tick < ticks; tick++)
        {
            var gain = (tick % 3 == 0 ? 1 : 0.6) * random.Between(0.8, 1);
            mix.Add(Instruments.Woodblock(random.Between(1250, 1350)), tick * gap, gain * 0.6);
            mix.Add(Waves.Noise(0.13, 3200, seed: tick).Struck(0.012), tick * gap + 0.008, gain);
        }

        return mix.ToSound().Looped(ticks * gap);
    }

    /// <summary>A loop of steady noise, laid from overlapping swells.</summary>
    private static Sound Wash(double seconds, double hertz, int seed)
    {
        var swells = Enumerable.Range(seed, (int)seconds).Select(each => Waves.Noise(2, hertz, each).Arched());
        return new Mix().AddRun(swells, gap: 1).ToSound().Looped(seconds);
    }

    /// <summary>Whole numbers of cycles, so that the wind ends the loop as strong as it began it.</summary>
    private static double Gusts(double time)
    {
        var turn = Math.Tau * time / AmbianceSeconds;
        return 0.6 + 0.25 * Math.Sin(3 * turn) + 0.15 * Math.Sin(5 * turn + 1);
    }

    private static Sound Birds() => new Mix()
        .Add(Chirps(3, 2700), at: 1.6, gain: 0.4)
        .Add(Whistle(2350), at: 5.1, gain: 0.28)
        .Add(Trill(3500), at: 8.7, gain: 0.2)
        .Add(Chirps(2, 3000), at: 12.4, gain: 0.32)
        .Add(Chirps(2, 2500), at: 13.5, gain: 0.15)
        .Add(Whistle(2090), at: 17.2, gain: 0.18)
        .Add(Chirps(4, 2800), at: 21.3, gain: 0.28)
        .Add(Trill(3900), at: 25, gain: 0.12)
        .ToSound();

    private static Sound Chirps(int count, double hertz) =>
        new Mix().AddRun(Enumerable.Repeat(Chirp(0.08, hertz, hertz * 1.45), count), gap: 0.16).ToSound();

    private static Sound Whistle(double hertz) => new Mix()
        .Add(Chirp(0.24, hertz * 1.15, hertz * 1.28))
        .Add(Chirp(0.32, hertz * 1.05, hertz * 0.97), at: 0.3, gain: 0.8)
        .ToSound();

    private static Sound Trill(double hertz) =>
        new Mix().AddRun(Enumerable.Repeat(Chirp(0.045, hertz * 1.2, hertz * 0.85), 11), gap: 0.065).ToSound().Arched();

    private static Sound Chirp(double seconds, double from, double to) =>
        Waves.Glide(seconds, from, to).Faded(seconds * 0.4, seconds * 0.6);
}
