namespace QHelper.Storage;

/// <summary>The music and sound switches.</summary>
public sealed class AudioStorage
{
    public bool isMusicEnabled = true;
    public bool isSoundEnabled = true;
}
