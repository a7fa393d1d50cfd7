namespace QHelper.Engine;

/// <summary>A named state of an <see cref="Animator"/>, with the ways into it and out of it.</summary>
public sealed class AnimationState(string name, AnimationClip clip)
{
    public AnimationClip Clip { get; } = clip;

    /// <summary>The trigger that starts this state from any state, this one included.</summary>
    public string? Trigger { get; init; }

    /// <summary>The state that follows at the clip's end. Without one, the clip loops or holds its last pose.</summary>
    public string? Next { get; init; }

    /// <summary>At 0 the state stays wherever it is played at.</summary>
    public float Speed { get; init; } = 1;

    /// <summary>The float parameter that multiplies the speed. It is 1 until it is set.</summary>
    public string? SpeedParameter { get; init; }

    internal int Hash { get; } = Animator.Hash(name);
}
