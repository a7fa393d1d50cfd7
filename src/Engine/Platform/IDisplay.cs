namespace QHelper.Engine;

/// <summary>The settings of the window or screen that shows the game.</summary>
public interface IDisplay
{
    /// <summary>How many pictures a second are drawn at most. The game's own frames keep their length.</summary>
    int TargetFrameRate { get; set; }

    bool VerticalSync { get; set; }

    /// <summary>True keeps the screen from sleeping; false leaves that to the system's setting.</summary>
    bool KeepAwake { get; set; }

    /// <summary>Switches to a full-screen window of so many pixels.</summary>
    void SetResolution(int width, int height);

    /// <summary>Shows a picture as the pointer, or the system's own for none.</summary>
    /// <param name="hotSpot">The point that clicks, measured from the picture's upper left corner.</param>
    void SetCursor(Sprite? picture, Vector2 hotSpot);
}
