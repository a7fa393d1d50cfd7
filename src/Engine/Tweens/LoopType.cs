namespace QHelper.Engine;

/// <summary>How a tween begins its next repetition.</summary>
public enum LoopType
{
    Restart,

    /// <summary>Every second repetition runs back the way the one before it came.</summary>
    Yoyo,
}
