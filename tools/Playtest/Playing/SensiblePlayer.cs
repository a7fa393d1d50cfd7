namespace QHelper.Playtest;

/// <summary>Uses all that the game offers, in the same way in every level.</summary>
public sealed class SensiblePlayer(GameRun game) : BuyingPlayer(game, merges: true);
