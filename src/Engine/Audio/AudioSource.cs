namespace QHelper.Engine;

/// <summary>Plays one clip at a time. Sound runs in unscaled time, and ends when the source is switched off.</summary>
public sealed class AudioSource : Component
{
    private IVoice? _voice;
    private double _endsAt;
    private bool _isMuted;

    public AudioClip? Clip { get; set; }
    public float Volume
    {
        get;
        set
        {
            field = value;
            _voice?.SetVolume(AudibleVolume);
        }
    } = 1;
    public float Pitch { get; set; } = 1;
    public bool Loop { get; set; }

    /// <summary>Worked out from the clip's length, so that it is the same with and without a sound device.</summary>
    public bool IsPlaying => Time.UnscaledElapsed < _endsAt;

    /// <summary>A muted source plays on unheard.</summary>
    public bool IsMuted
    {
        get => _isMuted;
        set
        {
            _isMuted = value;
            _voice?.SetVolume(AudibleVolume);
        }
    }

    private float AudibleVolume => _isMuted ? 0 : Volume;

    public void Play()
    {
        if (Clip is not null)
            Begin(Clip, Loop);
    }

    /// <summary>Plays a clip once, whatever <see cref="Loop"/> says.</summary>
    public void PlayOneShot(AudioClip clip) => Begin(clip, loop: false);

    public void Stop()
    {
        if (IsPlaying)
            _voice?.Stop();
        (_voice, _endsAt) = (null, 0);
    }

    protected override void Disabled() => Stop();

    private void Begin(AudioClip clip, bool loop)
    {
        Stop();
        _voice = Runtime.Current.Platform.Audio.Play(clip, AudibleVolume, Pitch, loop);
        _endsAt = loop ? double.PositiveInfinity : Time.UnscaledElapsed + clip.Length / Pitch;
    }
}
