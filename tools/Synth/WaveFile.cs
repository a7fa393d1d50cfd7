/*
 * Works out both size fields from the sample count beforehand, so header and samples go out in a
 * single forward pass.
 */
namespace QHelper.Synth;

/// <summary>Writes a sound as 16-bit mono PCM behind the plain 44-byte header.</summary>
public static class WaveFile
{
    private const int HeaderBytes = 44;
    private const int FormatBytes = 16;
    private const short Pcm = 1;
    private const short Channels = 1;
    private const short SampleBytes = sizeof(short);

    public static void Write(string path, Sound sound)
    {
        var dataBytes = sound.Samples.Count * SampleBytes;
        using var file = new BinaryWriter(File.Create(path));
        file.Write("RIFF"u8);
        // This size leaves out the "RIFF" tag and itself, 8 bytes in all: one second of sound has
        // 88200 data bytes and gives 88236.
        file.Write(HeaderBytes + dataBytes - 8);
        file.Write("WAVEfmt "u8);
        file.Write(FormatBytes);
        file.Write(Pcm);
        file.Write(Channels);
        file.Write(Sound.Rate);
        file.Write(Sound.Rate * SampleBytes);
        file.Write(SampleBytes);
        // The cast keeps this field two bytes wide, since the product is an int and BinaryWriter
        // goes by type.
        file.Write((short)(SampleBytes * 8));
        file.Write("data"u8);
        file.Write(dataBytes);
        // Samples must lie within -1 to 1 to fit; a peak of 0.8 becomes 26214.
        foreach (var sample in sound.Samples)
            file.Write((short)Math.Round(sample * short.MaxValue));
    }
}
