/*
 * Wraps one platform audio source. Both ways of starting a new sound first pass through Load,
 * which records the sound's type and sets clip, volume and a random pitch from the sound's range.
 */
namespace QHelper.Services;

/// <summary>A pooled audio source that remembers what it was last given to play.</summary>
public sealed class QAudioSource(AudioSource source) : Component
{
    private readonly AudioSource _source = source;

    public AudioType Type { get; private set; }
    public bool IsPlaying => _source.IsPlaying;

    public void Play(AudioData data, bool loop)
    {
        Load(data);
        _source.Loop = loop;
        _source.Play();
    }

    public void PlayOneShot(AudioData data)
    {
        Load(data);
        // Without a clip nothing is started, though Load has already replaced the type, clip,
        // pitch and volume.
        if (data.clip is not null)
            _source.PlayOneShot(data.clip);
    }

    /// <summary>
    /// Starts the source again with what the last Load left, so no new pitch is drawn.
    /// </summary>
    public void Play() => _source.Play();

    public void Stop() => _source.Stop();

    public void Mute(bool mute) => _source.IsMuted = mute;

    private void Load(AudioData data)
    {
        Type = data.type;
        _source.Clip = data.clip;
        _source.Pitch = Chance.Effects.Range(data.pitch.X, data.pitch.Y);
        _source.Volume = data.volume;
    }
}
