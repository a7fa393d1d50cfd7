namespace QHelper.UI;

/// <summary>Lays out the game's pointer.</summary>
public static class CursorLayout
{
    /// <summary>Where both drawings have their tip.</summary>
    private static readonly Vector2 Tip = new(3, 3);

    public static SceneObject Build() => new("Cursor")
    {
        new CustomCursor(Sprite.Load("UI/Cursor"), Sprite.Load("UI/CursorPressed"))
        {
            NormalHotSpot = Tip,
            ClickedHotSpot = Tip,
        },
    };
}
