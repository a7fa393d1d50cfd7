namespace QHelper.Synth;

/// <summary>A timeline that adds sounds together and grows to hold them.</summary>
public sealed class Mix
{
    private readonly List<double> _samples = [];

    public Mix Add(Sound sound, double at = 0, double gain = 1)
    {
        var start = Sound.SamplesIn(at);
        while (_samples.Count < start + sound.Samples.Count)
            _samples.Add(0);
        for (var index = 0; index < sound.Samples.Count; index++)
            _samples[start + index] += sound.Samples[index] * gain;
        return this;
    }

    /// <summary>Adds the sounds one after another, <paramref name="gap"/> seconds from start to start.</summary>
    public Mix AddRun(IEnumerable<Sound> sounds, double gap, double at = 0, double gain = 1)
    {
        foreach (var (index, sound) in sounds.Index())
            Add(sound, at + index * gap, gain);
        return this;
    }

    public Sound ToSound() => new([.. _samples]);
}
