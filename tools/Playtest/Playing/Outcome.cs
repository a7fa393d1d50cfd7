namespace QHelper.Playtest;

/// <summary>How a try at a level ended.</summary>
public enum Outcome
{
    Won,
    Lost,

    /// <summary>A wave or a build phase outlasted <see cref="Player.Patience"/>.</summary>
    Stalled,
}
