namespace QHelper.Engine;

/// <summary>The buttons of a mouse. The game is played with the primary one.</summary>
public enum PointerButton
{
    Primary,
    Middle,
    Secondary,
}
