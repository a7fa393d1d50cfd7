namespace QHelper.Playtest;

/// <summary>Buys, rerolls and arranges as well as the sensible player, but never merges.</summary>
public sealed class NonMergingPlayer(GameRun game) : BuyingPlayer(game, merges: false);
