/*
 * Builds the button that opens the characters' popup, and the popup with a card for each entry of
 * Cast. A card holds an unlocked and a locked face, with the stats and the upgrade button beside
 * them, and its CharacterUpgradeView decides which are shown. Labels and icons that change later
 * are created first, then both placed in widgets and passed to the component that writes them.
 */
using QHelper.Storage;
using QHelper.UI;

namespace QHelper.Meta;

/// <summary>Lays out the characters' popup and the button that opens it.</summary>
public static class CharactersLayout
{
    /// <summary>
    /// The order here is the order of the rows. A name is also part of the path of the portrait,
    /// such as Heroes/Apple/Portrait0, so renaming a hero needs a picture at the new path.
    /// </summary>
    private static readonly (CharacterType Type, string Name)[] Cast =
    [
        (CharacterType.Character1, "Apple"),
        (CharacterType.Character2, "Grape"),
        (CharacterType.Character3, "Peach"),
        (CharacterType.Character4, "Cherry"),
        (CharacterType.Character5, "Broccoli"),
    ];

    public static SceneObject Button()
    {
        var button = Theme.SideButton("Heroes Button", "Icons/Hero", Theme.ArtLabel("Heroes", 32));
        var mark = Theme.Dot();
        // The component sits on the button, not on the mark, and switches the mark's image.
        var dot = button.Owner.Add(new CharacterUpgradeDot(mark.Get<Image>()!));
        // The mark's object must be active, because CharacterUpgradeDot toggles just the image; in
        // an inactive object it would stay hidden.
        mark.IsActive = true;
        button.Owner.Add(mark);
        return button.Owner.Add(new CharacterUpgradeButton(button, dot)).Owner;
    }

    public static Widget Popup()
    {
        var close = Theme.CloseButton();
        // The index from Select becomes the row, counted from 0.
        CharacterUpgradeView[] views = [.. Cast.Select((hero, row) => Card(hero.Type, hero.Name, row))];
        var note = Theme.NoteLabel("Hero levels are for glory. Battles stay the same.", 32);

        var popup = Theme.Popup(
            "Heroes",
            "Heroes",
            Place.Center(0, -10, 960, 1560),
            Theme.WalletCounter("Wallet", Place.Top(10, -126, 260, 68), CurrencyType.Money),
            new Widget("Characters") { views.Select(view => view.Owner) },
            new Widget("Note", Place.Bottom(0, 76, 860, 50)) { note },
            close.Owner);
        // Gets the same close button and views that were placed above, so it listens to the ones
        // on screen.
        popup.Add(new CharacterUpgradePopup(close, views));
        return popup;
    }

    private static CharacterUpgradeView Card(CharacterType type, string name, int row)
    {
        var (level, cost) = (Theme.ArtLabel("", 36), Theme.ArtLabel("", 44));
        var (health, attack) = (Stat("Health", "Icons/Heart", -6), Stat("Attack", "Icons/Sword", -66));
        var upgrade = Theme.Button(
            "Upgrade",
            Place.Right(-140, 2, 228, 156),
            ButtonSkin.Green,
            new Widget("Text", Place.Center(0, 30, 190, 50)) { Theme.ArtLabel("Upgrade", 38) },
            Theme.Picture("Icons/Coin", Place.Left(54, -26, 52, 52)),
            new Widget("Cost", Place.Center(26, -26, 124, 56)) { cost });
        // Placed on the button's own object, for the view to switch on when the wallet cannot pay.
        var greying = upgrade.Owner.Add(new Greyscale());

        var active = new Widget("Unlocked")
        {
            Face("UI/Card", name, Theme.PaperLabel(name, 50, TextAlignment.Left)),
            Theme.Tag("Level", Place.Left(128, -72, 140, 60), level),
        };
        var inactive = Locked(name);

        // Rows are 254 apart and 240 high, which leaves a gap of 14. Row 0 is at -306 and row 4 at
        // -306 - 1016 = -1322.
        return new Widget(name, Place.Top(0, -306 - 254 * row, 872, 240))
        {
            active,
            inactive,
            health.Owner,
            attack.Owner,
            upgrade.Owner,
        }.Add(new CharacterUpgradeView(type, health, attack, level, cost, upgrade, greying, active, inactive));
    }

    /// <summary>
    /// Shared by both states of a card, which differ in background and title style but keep
    /// portrait and name in place.
    /// </summary>
    private static Widget Face(string background, string hero, Label title) => new("Face")
    {
        Theme.Image(background),
        new Widget("Portrait", Place.Left(128, 4, 200, 192))
        {
            Theme.Image("UI/Reel"),
            Theme.Picture($"Heroes/{hero}/Portrait0", Place.Center(0, 16, 186, 186)),
        },
        new Widget("Name", Place.Left(430, 66, 350, 64)) { title },
    };

    /// <summary>
    /// The unknown marks use -6 and -66, the same heights as the health and attack stats in Card,
    /// so the two have to be moved together.
    /// </summary>
    private static Widget Locked(string name) => new("Locked")
    {
        Face("UI/PanelInset", name, Theme.NoteLabel(name, 50, TextAlignment.Left)),
        Unknown(-6),
        Unknown(-66),
        Theme.Picture("Icons/Lock", Place.Right(-140, 26, 104, 104)),
        new Widget("Text", Place.Right(-140, -56, 200, 50)) { Theme.NoteLabel("Locked", 38) },
    };

    /// <summary>Stands where a locked character's stat would be.</summary>
    private static Widget Unknown(float y) =>
        new("Unknown", Place.Left(440, y, 240, 50)) { Theme.NoteLabel("? ? ?", 38, TextAlignment.Left) };

    /// <summary>
    /// Needs two sprites per stat: Icons/Heart for the active look and Icons/HeartOff for the
    /// inactive one.
    /// </summary>
    private static CharacterUpgradeStatView Stat(string name, string sprite, float y)
    {
        var icon = new Image();
        var current = new Label("", new TextStyle(38)) { Color = Palette.Ink };
        var next = new Label("", new TextStyle(38)) { Color = Color.Hex(0x3f8f24) };
        return new Widget(name, Place.Left(430, y, 356, 56))
        {
            new Widget("Icon", Place.Left(28, 0, 56, 56)) { icon },
            new Widget("Current", Place.Left(120, 0, 116, 50)) { current },
            new Widget("Next", Place.Left(290, 0, 116, 50))
            {
                next,
                Theme.Picture("Icons/ArrowRight", Place.Left(-27, 0, 42, 42)),
            },
        }.Add(new CharacterUpgradeStatView(Sprite.Load(sprite), Sprite.Load($"{sprite}Off"), icon, current, next));
    }
}
