namespace QHelper.Core;

/// <summary>Fired at every request to change the game state, also when the state stays the same.</summary>
public readonly record struct GameStateSignal(GameState state);
