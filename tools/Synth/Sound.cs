namespace QHelper.Synth;

/// <summary>A run of mono samples. Every operation gives a new sound; times are in seconds.</summary>
public sealed class Sound(double[] samples)
{
    public const int Rate = 44100;

    public IReadOnlyList<double> Samples => samples;

    public double Seconds => (double)samples.Length / Rate;

    public static int SamplesIn(double seconds) => (int)Math.Round(seconds * Rate);

    /// <summary>Asks the wave for each moment in turn, so it may carry state from one to the next.</summary>
    public static Sound Of(double seconds, Func<double, double> wave) =>
        new([.. Enumerable.Range(0, SamplesIn(seconds)).Select(index => wave((double)index / Rate))]);

    public Sound Shaped(Func<double, double> gain) => Map((sample, time) => sample * gain(time));

    /// <summary>Eases in from silence and out to it, which is what keeps a sound from clicking.</summary>
    public Sound Faded(double attack, double release) =>
        Shaped(time => Ease(time / attack) * Ease((Seconds - time) / release));

    /// <summary>Rises quickly and has died away by its end, as anything does that is hit or plucked.</summary>
    public Sound Struck(double attack) => Shaped(time => Math.Exp(-4.5 * time / Seconds)).Faded(attack, Seconds / 4);

    /// <summary>Swells and sinks. Arches of noise that overlap by half keep a steady loudness.</summary>
    public Sound Arched() => Shaped(Arch);

    public Sound Normalised(double peak)
    {
        var gain = peak / samples.Max(Math.Abs);
        return Shaped(_ => gain);
    }

    /// <summary>Takes out any constant offset, mostly from the middle, so that both ends stay where they are.</summary>
    public Sound Centred()
    {
        var offset = samples.Average();
        return Map((sample, time) => sample - 2 * offset * Arch(time) * Arch(time));
    }

    /// <summary>Wraps whatever rings on past the end round to the start, so that the loop has no seam.</summary>
    public Sound Looped(double seconds)
    {
        var loop = new double[SamplesIn(seconds)];
        for (var index = 0; index < samples.Length; index++)
            loop[index % loop.Length] += samples[index];

        // Turned back a few milliseconds to a zero crossing, or starting the loop would click.
        var start = Enumerable.Range(1, SamplesIn(0.02)).MinBy(back => Math.Abs(loop[^back]));
        return new Sound([.. loop[^start..], .. loop[..^start]]);
    }

    private static double Ease(double progress) => 0.5 - 0.5 * Math.Cos(Math.PI * Math.Min(progress, 1));

    private double Arch(double time) => Math.Sin(Math.PI * time / Seconds);

    private Sound Map(Func<double, double, double> change) =>
        new([.. samples.Select((sample, index) => change(sample, (double)index / Rate))]);
}
