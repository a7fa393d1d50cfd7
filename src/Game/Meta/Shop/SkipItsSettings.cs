namespace QHelper.Meta;

/// <summary>How a rewarded button looks while the player holds a skip ticket.</summary>
public sealed class SkipItsSettings
{
    [Authored]
    private readonly Sprite? _iconButton;

    public Sprite? GetButtonIcon() => _iconButton;
}
