namespace QHelper.Playtest;

/// <summary>Has the sensible player end a level that somebody else has left in whatever state.</summary>
public static class Rescue
{
    /// <summary>A board thrown together at random may need several times a player's patience for one wave.</summary>
    private const int Tries = 5;

    public static void EndLevel(GameRun game)
    {
        var player = new SensiblePlayer(game);
        for (var tries = 1; player.PlayLevel().Outcome == Outcome.Stalled; tries++)
        {
            if (tries == Tries)
                throw new DriverException($"The sensible player cannot end the level, with {game.BoardText}.");
        }
    }
}
