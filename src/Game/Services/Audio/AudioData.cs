namespace QHelper.Services;

/// <summary>What is heard for an <see cref="AudioType"/>. An entry without a clip plays nothing.</summary>
public sealed class AudioData : IChecked
{
    public AudioType type;
    public AudioClip? clip;
    public float volume = 0.5f;

    /// <summary>The lowest and the highest pitch, between which each playing draws its own.</summary>
    public Vector2 pitch = Vector2.One;

    public void Check(ContentCheck check)
    {
        check.That(volume is >= 0 and <= 1, nameof(volume), volume, "must be from 0 to 1");
        check.That(pitch.X > 0 && pitch.X <= pitch.Y, nameof(pitch), pitch, "must be above 0, the lower one first");
    }
}
