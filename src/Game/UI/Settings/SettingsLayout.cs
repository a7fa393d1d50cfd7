/*
 * Builds the settings widgets from theme pieces. Popup makes its toggles and buttons first,
 * because the same instances go both into the visible tree and into the SettingsPopup that listens
 * to them. No manager is passed here: Construct must run on the SettingsPopup before its first
 * Init, and on the SettingsButton before its first press.
 */
namespace QHelper.UI;

/// <summary>Lays out the settings popup and the button that opens it.</summary>
public static class SettingsLayout
{
    public static SceneObject Button(Place place)
    {
        var gear = Theme.Picture("Icons/Gear", Place.Fill(10));
        var button = Theme.Button("Settings Button", place, ButtonSkin.Paper, gear);
        return button.Owner.Add(new SettingsButton()).Owner;
    }

    public static Widget Popup()
    {
        var (sound, music, vibration) = (Toggle(), Toggle(), Toggle());
        var close = Theme.CloseButton();
        var privacy = Theme.Button("Privacy", Place.Bottom(0, 118, 480, 116), ButtonSkin.Blue, "Privacy Policy", 44);

        var popup = Theme.Popup(
            "Settings",
            "Settings",
            Place.Sized(820, 800),
            Row(0, "Sound", sound),
            Row(1, "Music", music),
            Row(2, "Vibration", vibration),
            privacy.Owner,
            close.Owner);
        popup.Add(new SettingsPopup(sound, music, vibration, close, privacy));
        return popup;
    }

    /// <summary>
    /// The name is both the label the player reads and the picture's name under Icons, so a renamed
    /// row needs an icon to match.
    /// </summary>
    private static Widget Row(int row, string name, ToggleButton toggle) => new(name, RowPlace(row))
    {
        Theme.Image("UI/PanelInset"),
        Theme.Picture($"Icons/{name}", Place.Left(80, 0, 96, 96)),
        new Widget("Name", Place.Fill(156, 0, 220, 0)) { Theme.PaperLabel(name, 50, TextAlignment.Left) },
        toggle.Owner,
    };

    /// <summary>
    /// Rows 0, 1 and 2 lie at -185, -341 and -497; at 140 high, that leaves 16 between them.
    /// </summary>
    private static Place RowPlace(int row) => Place.Top(0, -185 - 156 * row, 720, 140);

    private static ToggleButton Toggle() => Theme.PictureButton("Toggle", Place.Right(-115, 0, 170, 90), "UI/ToggleOff")
        .Owner.Add(new ToggleButton(Sprite.Load("UI/ToggleOn"), Sprite.Load("UI/ToggleOff")));
}
