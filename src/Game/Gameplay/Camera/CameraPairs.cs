using QHelper.Core;

namespace QHelper.Gameplay;

/// <summary>The framing that belongs to a game state.</summary>
public readonly record struct StateCameraPair(GameState state, VirtualCamera camera);

/// <summary>The framing that belongs to a wave state.</summary>
public readonly record struct WaveStateCameraPair(WaveState state, VirtualCamera camera);
