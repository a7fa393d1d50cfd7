namespace QHelper.Engine;

/// <summary>How a move gathers speed at its start (in) and loses it at its end (out).</summary>
public enum Ease
{
    Linear,
    InQuad,
    OutQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    InSine,
    OutSine,
    InOutSine,
    OutBack,
    InOutBack,
    OutBounce,
}
