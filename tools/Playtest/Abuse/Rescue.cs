using QHelper.Gameplay;
using QHelper.UI;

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
                throw new DriverException($"The sensible player cannot end the level. {Situation(game)}");
        }
    }

    private static string Situation(GameRun game) =>
        $"Level {game.Saved.level.currentLevelIndex + 1} is {game.State}, {(game.IsBuilding ? "" : "not ")}building, "
        + $"with {game.Lives} lives. The board: {game.BoardText}. Fighters and popups: "
        + string.Join(", ", game.FindAll<Component>().Where(part => part is Fighter or IPopup)
            .Select(part => part.Owner.Name));
}
