using QHelper.Core;
using QHelper.Storage;

namespace QHelper.Services;

/// <summary>Plays sound effects and music. A channel that is switched off is muted, and starts nothing new.</summary>
public sealed class AudioManager : IInitializable, IDisposable
{
    public const string LOG_AREA = "AudioManager";

    private readonly IStorage _storage;
    private readonly AudioSettings _audioSettings;
    private AudioContainer _container = null!;

    public AudioManager(IStorage storage, AudioSettings audioSettings)
    {
        _storage = storage;
        _audioSettings = audioSettings;
        PerRun<AudioManager>.Value = this;
    }

    public static AudioManager? Instance => PerRun<AudioManager>.Value;

    /// <summary>The stored switch alone; <see cref="SetSoundState"/> also saves and mutes.</summary>
    public bool IsSoundsEnabled
    {
        get => _storage.Data.audio.isSoundEnabled;
        set => _storage.Data.audio.isSoundEnabled = value;
    }

    /// <summary>The stored switch alone; <see cref="SetMusicState"/> also saves and mutes.</summary>
    public bool IsMusicsEnabled
    {
        get => _storage.Data.audio.isMusicEnabled;
        set => _storage.Data.audio.isMusicEnabled = value;
    }

    public void Initialize() => _container = _audioSettings.container.Spawn();

    public void Dispose()
    {
        // There is no container when the run failed before its services were initialised.
        _container?.Owner.Destroy();
        PerRun<AudioManager>.Value = null;
    }

    /// <param name="dontDuplicate">Drops the request while a sound of this type is still playing.</param>
    public void PlaySound(AudioType type, bool dontDuplicate = false)
    {
        if (dontDuplicate && _container.GetSoundSources(type).Exists(static source => source.IsPlaying))
            return;

        if (_audioSettings.TryGetSound(type, out var data))
            PlayOneShot(data);
    }

    public void PlayRandomSound(IReadOnlyList<AudioType> types)
    {
        if (types.Count > 0)
            PlaySound(types.GetRandom());
    }

    /// <summary>Plays any one of the entries of a type.</summary>
    public void PlayRandomSound(AudioType type)
    {
        var entries = _audioSettings.sounds.FindAll(entry => entry.type == type);
        if (entries.Count > 0)
            PlayOneShot(entries.GetRandom());
    }

    public void PlayMusic(AudioType type, bool loop)
    {
        if (IsMusicsEnabled && _audioSettings.TryGetMusic(type, out var data) && data.clip is not null)
            _container.GetMusicSource().Play(data, loop);
    }

    public void StopSound(AudioType type) => Stop(_container.GetSoundSources(type));

    public void StopMusic(AudioType type) => Stop(_container.GetMusicSources(type));

    public void StopAll() => Stop(_container.GetSources());

    public void SetSoundState(bool state)
    {
        IsSoundsEnabled = state;
        SaveAndMute(_container.GetSoundSources(), !state);
    }

    public void SetMusicState(bool state)
    {
        IsMusicsEnabled = state;
        SaveAndMute(_container.GetMusicSources(), !state);
    }

    private static void Stop(List<QAudioSource> sources) => sources.ForEach(static source => source.Stop());

    private void PlayOneShot(AudioData data)
    {
        if (IsSoundsEnabled && data.clip is not null)
            _container.GetSoundSource().PlayOneShot(data);
    }

    private void SaveAndMute(List<QAudioSource> sources, bool mute)
    {
        _storage.Save();
        sources.ForEach(source => source.Mute(mute));
    }
}
