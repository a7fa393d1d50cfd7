namespace QHelper.Engine;

/// <summary>Where sound goes. The game never asks it anything, so it behaves the same without a sound device.</summary>
public interface IAudioOutput
{
    /// <param name="pitch">The playback speed: 1 as recorded, 2 an octave higher.</param>
    IVoice Play(AudioClip clip, float volume, float pitch, bool loop);
}
