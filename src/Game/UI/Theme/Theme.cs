using QHelper.Core;
using QHelper.Services;
using QHelper.Storage;

namespace QHelper.UI;

/// <summary>Builds the pieces that every screen is made of, so that all screens look like one game.</summary>
public static class Theme
{
    public const float PopupFadeIn = 0.2f;
    public const float PopupFadeOut = 0.15f;

    /// <summary>The thick lower edge of a button, above which its face is centred.</summary>
    private const float Lip = 12;

    /// <summary>White outlined text, for use on art.</summary>
    public static Label ArtLabel(string text, float size, TextAlignment alignment = TextAlignment.Center) => new(
        text,
        new TextStyle(size) { Alignment = alignment, OutlineWidth = 1.5f + size / 11, OutlineColor = Palette.Ink });

    /// <summary>Dark text, for use on paper.</summary>
    public static Label PaperLabel(string text, float size, TextAlignment alignment = TextAlignment.Center) =>
        new(text, new TextStyle(size) { Alignment = alignment, Wraps = true }) { Color = Palette.Ink };

    /// <summary>Paler text on paper, for what matters less.</summary>
    public static Label NoteLabel(string text, float size, TextAlignment alignment = TextAlignment.Center)
    {
        var label = PaperLabel(text, size, alignment);
        label.Color = Palette.FadedInk;
        return label;
    }

    public static Image Image(string sprite) => new(Sprite.Load(sprite));

    /// <summary>A widget that shows a sprite, and is named after it.</summary>
    public static Widget Picture(string sprite, Place place) => new(Path.GetFileName(sprite), place) { Image(sprite) };

    /// <summary>A button with room on its face for whatever it shows.</summary>
    public static BaseButton Button(string name, Place place, ButtonSkin skin, params SceneObject[] face) =>
        new Widget(name, place) { Image($"UI/Button{skin}"), new Widget("Face", Place.Fill(0, 0, 0, Lip)) { face } }
            .Add(new BaseButton());

    public static BaseButton Button(string name, Place place, ButtonSkin skin, string text, float size = 52) =>
        Button(name, place, skin, new Widget("Text", Place.Fill(18, 0, 18, 0)) { ArtLabel(text, size) });

    /// <summary>A button that is nothing but a picture.</summary>
    public static BaseButton PictureButton(string name, Place place, string sprite) =>
        new Widget(name, place) { Image(sprite) }.Add(new BaseButton());

    /// <summary>One of the paper buttons down the sides of the field. It fills the place that it is put in.</summary>
    public static BaseButton SideButton(string name, Image icon, Widget foot) =>
        Button(name, Place.Fill(), ButtonSkin.Paper, new Widget("Icon", Place.Center(0, 4, 96, 96)) { icon }, foot);

    public static BaseButton SideButton(string name, Image icon, Label caption) =>
        SideButton(name, icon, new Widget("Caption", Place.Bottom(0, -8, 160, 40)) { caption });

    public static BaseButton SideButton(string name, string icon, Label caption) =>
        SideButton(name, Image(icon), caption);

    /// <summary>A word or two on a green tag, which is meant to be about 60 tall.</summary>
    public static Widget Tag(string name, Place place, Label text) =>
        new(name, place) { Image("UI/TagGreen"), new Widget("Text", Place.Fill(14, 0, 14, 4)) { text } };

    /// <summary>The red dot on the corner of something that wants a look. It starts switched off.</summary>
    public static Widget Dot() => new Widget("Dot", Place.TopRight(-10, -10, 40, 40)) { Image("UI/Dot") }.Inactive();

    /// <summary>An amount in a dark pill, with its icon over the left end. It is meant to be 64 tall.</summary>
    public static Widget Counter(string name, Place place, Image icon, Label value) => new(name, place)
    {
        Image("UI/Pill"),
        new Widget("Icon", Place.Left(14, 0, 88, 88)) { icon },
        new Widget("Value", Place.Fill(60, 0, 18, 0)) { value },
    };

    /// <summary>The counter of a currency, which keeps itself up to date.</summary>
    public static CurrencyLabel CurrencyCounter(string name, Place place, CurrencyType type)
    {
        var icon = new Image();
        var value = ArtLabel("0", 46);
        return Counter(name, place, icon, value).Add(new CurrencyLabel(type, icon, value));
    }

    /// <summary>The counter for a popup, which shows the wallet and never the level's earnings.</summary>
    public static Widget WalletCounter(string name, Place place, CurrencyType type)
    {
        var (icon, value) = (new Image(), ArtLabel("0", 46));
        return Counter(name, place, icon, value).Add(new WalletLabel(type, icon, value)).Widget;
    }

    /// <summary>What fills a <see cref="Bar"/>. It starts empty.</summary>
    public static Image BarFill(Color color) => new(Sprite.Load("UI/BarFill")) { Color = color, FillAmount = 0 };

    public static Widget Bar(string name, Place place, Image fill, Label? text = null)
    {
        var bar = new Widget(name, place) { Image("UI/BarBack"), new Widget("Fill", Place.Fill(4)) { fill } };
        if (text is not null)
            bar.Add(new Widget("Text", Place.Fill(12, -4, 12, -4)) { text });
        return bar;
    }

    /// <summary>A title on a banner.</summary>
    public static Widget Ribbon(Place place, Label title, string sprite = "UI/Ribbon") => new("Ribbon", place)
    {
        Image(sprite),
        new Widget("Title", Place.Fill(75, 0, 75, 22)) { title },
    };

    /// <summary>A sunburst that turns slowly behind something worth having.</summary>
    public static Widget Rays(Place place) => new("Rays", place)
    {
        new Image(Sprite.Load("UI/Rays")) { Color = Palette.Gold },
        new Rotator { SpeedMultiplier = 14, ForceDirection = -Vector3.UnitZ },
    };

    /// <summary>Bursts from a place, and then rains from the top of the screen, each time it is shown.</summary>
    public static Widget Confetti(Place source)
    {
        var content = Runtime.Current.Content;
        return new Widget("Confetti")
        {
            new Widget("Burst", source) { new ParticleEmitter(content.Named<ParticleStyle>("ConfettiBurst")) },
            new Widget("Rain", Place.Top(0, 30, 0, 0))
            {
                new ParticleEmitter(content.Named<ParticleStyle>("ConfettiRain")),
            },
        };
    }

    /// <summary>Dims the whole screen and keeps the pointer from what lies beneath.</summary>
    public static Widget Dimmer() =>
        new("Dimmer") { new Image(Sprite.White) { Color = Palette.Dim, BlocksPointer = true } };

    /// <summary>The object of a closed panel or popup, which covers the screen when it is opened.</summary>
    public static Widget Sheet(string name, params SceneObject[] contents) => new Widget(name)
    {
        new CanvasGroup { Alpha = 0, Interactable = false, BlocksRaycasts = false },
        contents,
    }.Inactive();

    /// <summary>The button on a popup's upper right corner.</summary>
    public static BaseButton CloseButton() => PictureButton("Close", Place.TopRight(-30, -24, 96, 96), "UI/Close");

    /// <summary>A titled paper window. The title takes the top 90 units.</summary>
    public static Widget Window(Label title, Place place, params SceneObject[] contents) =>
        new("Window", place) { Image("UI/Panel"), Ribbon(Place.Top(0, -8, 620, 130), title), contents };

    /// <summary>A closed popup: a window over the dimmed game.</summary>
    public static Widget Popup(string name, string title, Place window, params SceneObject[] contents) =>
        Sheet(name, Dimmer(), Window(ArtLabel(title, 60), window, contents));
}
