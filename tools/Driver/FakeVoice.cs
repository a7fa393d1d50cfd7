namespace QHelper.Driver;

/// <summary>The record of one clip that the game played.</summary>
public sealed record FakeVoice(AudioClip Clip, float Pitch, bool Loop) : IVoice
{
    public float Volume { get; set; }
    public bool IsStopped { get; private set; }

    public void SetVolume(float volume) => Volume = volume;

    public void Stop() => IsStopped = true;
}
