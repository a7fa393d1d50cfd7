namespace QHelper.Engine;

/// <summary>One playing of a clip. Once it has ended, it ignores what it is told.</summary>
public interface IVoice
{
    void SetVolume(float volume);

    void Stop();
}
