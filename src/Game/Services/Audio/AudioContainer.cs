/*
 * Lends out sources for sounds and music from separate lists, spawning one from its template only
 * when none in that list is idle. AudioManager takes a source, plays on it, and uses the list
 * getters to stop or mute.
 */
namespace QHelper.Services;

/// <summary>Two pools of sources that outlive scene loads. Each grows to the most that was heard at once.</summary>
public sealed class AudioContainer(Template<QAudioSource> soundSource, Template<QAudioSource> musicSource) : Component
{
    private readonly Template<QAudioSource> _soundSource = soundSource;
    private readonly Template<QAudioSource> _musicSource = musicSource;
    private readonly List<QAudioSource> _soundSources = [];
    private readonly List<QAudioSource> _musicSources = [];

    public QAudioSource GetSoundSource() => TakeIdle(_soundSources, _soundSource);

    public QAudioSource GetMusicSource() => TakeIdle(_musicSources, _musicSource);

    /// <summary>
    /// This is the pool itself and not a copy, so callers must not change it; the overloads with a
    /// type build new lists.
    /// </summary>
    public List<QAudioSource> GetSoundSources() => _soundSources;

    public List<QAudioSource> GetMusicSources() => _musicSources;

    public List<QAudioSource> GetSoundSources(AudioType type) => _soundSources.FindAll(source => source.Type == type);

    public List<QAudioSource> GetMusicSources(AudioType type) => _musicSources.FindAll(source => source.Type == type);

    public List<QAudioSource> GetSources() => [.. _soundSources, .. _musicSources];

    protected override void Created() => Runtime.Current.Scenes.Persistent.Add(Owner);

    private QAudioSource TakeIdle(List<QAudioSource> pool, Template<QAudioSource> template)
    {
        // Idle means not playing, and nothing is reserved: a source must start playing before the
        // next request, or that request receives the same one.
        if (pool.Find(static source => !source.IsPlaying) is { } idle)
            return idle;

        pool.Add(template.Spawn(Owner));
        return pool[^1];
    }
}
