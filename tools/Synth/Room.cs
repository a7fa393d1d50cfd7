namespace QHelper.Synth;

/// <summary>A small, warm reverb: echoes that dull as they repeat, blurred into one tail.</summary>
public static class Room
{
    private const double TailSeconds = 1.1;
    private const double Brightness = 0.55;

    // Primes, in samples, so that no two echoes keep landing together and ring.
    private static readonly int[] EchoDelays = [1049, 1217, 1373, 1531, 1693, 1861, 2029, 2203];
    private static readonly int[] BlurDelays = [487, 311, 173];

    public static Sound InRoom(this Sound dry, double wetness)
    {
        double[] padded = [.. dry.Samples, .. new double[Sound.SamplesIn(TailSeconds)]];
        var echoes = new Mix();
        foreach (var delay in EchoDelays)
            echoes.Add(Echo(padded, delay), gain: 1.0 / EchoDelays.Length);

        var wet = BlurDelays.Aggregate(echoes.ToSound(), Blur).Faded(0.01, TailSeconds / 2);
        return new Mix().Add(dry).Add(wet, gain: wetness).ToSound();
    }

    private static Sound Echo(double[] input, int delay)
    {
        var feedback = Math.Pow(0.001, delay / (TailSeconds * Sound.Rate));
        var output = new double[input.Length];
        for (var index = delay; index < output.Length; index++)
        {
            var returning = input[index - delay] + feedback * output[index - delay];
            output[index] = double.Lerp(output[index - 1], returning, Brightness);
        }

        return new Sound(output);
    }

    /// <summary>An all-pass filter: it smears a sound in time and leaves its colour alone.</summary>
    private static Sound Blur(Sound sound, int delay)
    {
        var input = sound.Samples;
        var output = input.Select(sample => -0.6 * sample).ToArray();
        for (var index = delay; index < output.Length; index++)
            output[index] += input[index - delay] + 0.6 * output[index - delay];
        return new Sound(output);
    }
}
