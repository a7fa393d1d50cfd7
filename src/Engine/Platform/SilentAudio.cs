namespace QHelper.Engine;

/// <summary>The output of a machine without a sound device.</summary>
public sealed class SilentAudio : IAudioOutput, IVoice
{
    public IVoice Play(AudioClip clip, float volume, float pitch, bool loop) => this;

    public void SetVolume(float volume)
    {
    }

    public void Stop()
    {
    }
}
