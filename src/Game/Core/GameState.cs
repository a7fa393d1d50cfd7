namespace QHelper.Core;

/// <summary>Where the level being played stands.</summary>
public enum GameState
{
    /// <summary>The level is built and waiting.</summary>
    StandBy,

    /// <summary>The level runs: its waves, and the building between them.</summary>
    Playing,

    /// <summary>The wall's lives ran out.</summary>
    Fail,

    /// <summary>The last wave was cleared.</summary>
    Finish,
}
