namespace QHelper.Engine;

/// <summary>A movement of some seconds.</summary>
/// <param name="pose">Places the parts for a normalised time, from 0 at the clip's start to 1 at its end.</param>
public sealed class AnimationClip(float length, Action<float> pose, params FrameEvent[] events)
{
    public float Length { get; } = length > 0 ? length : throw new ArgumentOutOfRangeException(nameof(length));
    public bool IsLooping { get; init; }

    internal Action<float> Pose { get; } = pose;
    internal FrameEvent[] Events { get; } = [.. events.OrderBy(frameEvent => frameEvent.At)];
}
