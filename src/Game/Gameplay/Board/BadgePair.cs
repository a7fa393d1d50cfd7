namespace QHelper.Gameplay;

/// <summary>The badge of one merge level.</summary>
public sealed class BadgePair
{
    public required int level;
    public required Sprite sprite;
}
