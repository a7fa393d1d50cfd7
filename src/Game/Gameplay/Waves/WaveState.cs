namespace QHelper.Gameplay;

public enum WaveState
{
    Undefined,
    Construct,
    Start,
    Finished,
    TransitionFinished,
}
