namespace QHelper.Gameplay;

/// <summary>The phases of a wave. The first two are never broadcast.</summary>
public enum WaveState
{
    Undefined,
    Construct,
    Start,
    Finished,
    TransitionFinished,
}
