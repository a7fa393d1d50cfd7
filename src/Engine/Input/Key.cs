namespace QHelper.Engine;

/// <summary>The keys that mean something besides the text they type.</summary>
public enum Key
{
    LeftControl,
    Backspace,
    Enter,
    Escape,
    F1,
    C,
    W,
    X,
}
