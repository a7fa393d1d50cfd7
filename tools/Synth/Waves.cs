namespace QHelper.Synth;

/// <summary>The raw stuff of every sound: tones and noise, with no shape yet.</summary>
public static class Waves
{
    /// <summary>A tone whose pitch follows time, made of harmonics of the given strengths.</summary>
    public static Sound Tone(double seconds, Func<double, double> hertz, params double[] harmonics)
    {
        var phase = 0.0;
        return Sound.Of(seconds, time =>
        {
            phase += Math.Tau * hertz(time) / Sound.Rate;
            var sum = 0.0;
            for (var index = 0; index < harmonics.Length; index++)
                sum += harmonics[index] * Math.Sin(phase * (index + 1));
            return sum;
        });
    }

    /// <summary>A nearly pure tone that slides evenly from one pitch to another.</summary>
    public static Sound Glide(double seconds, double from, double to) =>
        Tone(seconds, time => from * Math.Pow(to / from, time / seconds), 1, 0.1);

    /// <summary>Something struck. Each overtone rings for its own share of the whole time.</summary>
    public static Sound Ring(
        double seconds, double hertz, double attack, params (double Ratio, double Gain, double Share)[] overtones)
    {
        var mix = new Mix();
        foreach (var (ratio, gain, share) in overtones.Prepend((1, 1, 1)))
            mix.Add(Tone(seconds * share, _ => hertz * ratio, gain).Struck(attack));
        return mix.ToSound();
    }

    /// <summary>Noise in a broad band around one pitch. The same seed gives the same noise.</summary>
    public static Sound Noise(double seconds, double hertz, int seed)
    {
        var random = new Random(seed);
        var (first, second) = (new BandPass(hertz), new BandPass(hertz));
        return Sound.Of(seconds, _ => second.Next(first.Next(random.Between(-1, 1)))).Normalised(1);
    }

    public static double Between(this Random random, double low, double high) =>
        low + (high - low) * random.NextDouble();
}
