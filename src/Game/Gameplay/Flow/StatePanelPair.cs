using QHelper.Core;
using QHelper.UI;

namespace QHelper.Gameplay;

/// <summary>The panel that belongs to a game state.</summary>
public readonly record struct StatePanelPair(GameState state, IPanel panel);
