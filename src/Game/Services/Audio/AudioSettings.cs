/*
 * Holds the entries AudioManager plays from, and the template it spawns its AudioContainer from.
 */
using System.Diagnostics.CodeAnalysis;

namespace QHelper.Services;

/// <summary>The designer's sounds and music. Of several entries of one type, a look-up finds the first.</summary>
public sealed class AudioSettings
{
    public Template<AudioContainer> container = AudioLayout.BuildContainer;
    public List<AudioData> sounds = [];
    public List<AudioData> musics = [];

    /// <summary>
    /// Returns whether an entry exists, not whether it has a clip; AudioManager tests the clip
    /// itself.
    /// </summary>
    public bool TryGetSound(AudioType type, [NotNullWhen(true)] out AudioData? data) =>
        (data = Find(sounds, type)) is not null;

    public bool TryGetMusic(AudioType type, [NotNullWhen(true)] out AudioData? data) =>
        (data = Find(musics, type)) is not null;

    /// <summary>
    /// List order decides between duplicates, so later ones are reached only by PlayRandomSound.
    /// </summary>
    private static AudioData? Find(List<AudioData> entries, AudioType type)
    {
        foreach (var entry in entries)
        {
            if (entry.type == type)
                return entry;
        }

        return null;
    }
}
