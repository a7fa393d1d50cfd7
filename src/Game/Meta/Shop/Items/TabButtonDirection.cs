namespace QHelper.Meta;

/// <summary>Where in its bar a tab stands.</summary>
public enum TabButtonDirection
{
    Left,
    Center,
    Right,
}
