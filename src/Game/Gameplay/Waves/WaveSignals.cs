namespace QHelper.Gameplay;

/// <summary>Accompanies each of the other wave signals, for those who follow all of them.</summary>
public readonly record struct WaveStateSignal(WaveState waveState);

/// <summary>The player pressed Fight.</summary>
public readonly record struct WaveStartedSignal;

/// <summary>A wave was cleared and another one follows.</summary>
/// <param name="current">The wave that ended, counted from 0.</param>
/// <param name="total">The number of waves in the level.</param>
public readonly record struct WaveFinishedSignal(int current, int total);

/// <summary>The heroes have left the field, and the player builds again.</summary>
public readonly record struct WaveTransitionFinishedSignal;
