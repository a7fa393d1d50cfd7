using QHelper.UI;

namespace QHelper.Gameplay;

/// <summary>Holds what is shown only while a level is played.</summary>
public sealed class GamePanel : IPanel;
