using System.Buffers.Binary;

namespace QHelper.Engine;

/// <summary>A recording under "Sounds": a WAV file of 16-bit samples with a plain header.</summary>
public sealed record AudioClip(string Name, string Path, int SampleRate, int Channels, float Length)
{
    /// <summary>The bytes that stand before the samples.</summary>
    private const int HeaderLength = 44;

    /// <summary>The bytes of the samples alone, up to the last one that every channel has.</summary>
    public byte[] ReadSamples()
    {
        var samples = File.ReadAllBytes(Path).AsSpan(HeaderLength);
        return samples[..^(samples.Length % (sizeof(short) * Channels))].ToArray();
    }

    /// <exception cref="InvalidDataException">The file is not of that kind.</exception>
    internal static AudioClip Read(string name, string path)
    {
        using var file = File.OpenRead(path);
        Span<byte> header = stackalloc byte[HeaderLength];
        file.ReadAtLeast(header, HeaderLength, throwOnEndOfStream: false);
        int channels = BinaryPrimitives.ReadInt16LittleEndian(header[22..]);
        var sampleRate = BinaryPrimitives.ReadInt32LittleEndian(header[24..]);

        var isPlain = header.StartsWith("RIFF"u8) && header[36..].StartsWith("data"u8) && header[34] == 16;
        if (!isPlain || channels is not (1 or 2) || sampleRate is < 8_000 or > 48_000 || file.Length <= HeaderLength)
            throw new InvalidDataException("not a WAV file of 16-bit samples with a plain header");

        var seconds = (file.Length - HeaderLength) / (2f * channels * sampleRate);
        return new AudioClip(name, path, sampleRate, channels, seconds);
    }
}
