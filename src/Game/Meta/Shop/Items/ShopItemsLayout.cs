/*
 * Builds the widget trees for the item page and its preview stage, and attaches the components
 * that run them. Tab, CategoryPage and ItemButton are passed on as templates, so they run when the
 * generator or a page spawns a copy, not when the page is laid out. The stage is a widget apart
 * from the page, and the shop popup places both.
 */
using QHelper.UI;

namespace QHelper.Meta;

/// <summary>Lays out the shop's item page and the stage on which its models turn.</summary>
public static class ShopItemsLayout
{
    private const float TabHeight = 96;

    public static ShopItemPreviewArea PreviewArea()
    {
        // Tipped towards the player, as the pedestal is drawn.
        var items = new SceneObject("Models").At(0, 24);
        items.LocalEulerAngles = new Vector3(-14, 0, 0);
        return new Widget("Preview", Place.Top(0, -344, 880, 640))
        {
            Theme.Image("UI/Reel"),
            new Widget("Glow", Place.Center(0, 20, 580, 580)) { Theme.Image("UI/Glow") },
            Theme.Picture("UI/Pedestal", Place.Bottom(0, 88, 520, 140)),
            items,
        }.Add(new ShopItemPreviewArea(items));
    }

    public static ShopItemContentController Page()
    {
        var bar = new Widget("Categories", Place.Top(0, -728, 880, TabHeight)) { new HorizontalLayout { Spacing = 8 } };
        var tabs = bar.Add(new TabsUIHorizontal());
        var pages = new Widget("Category Pages", Place.Fill(24, 792, 24, 28));
        // All three tab positions use the same template, so the direction that the generator picks
        // makes no visible difference here.
        return new Widget("Toys Page")
        {
            new ShopItemTabMenuGenerator(CategoryPage, Tab, Tab, Tab, Separator, tabs, bar, pages),
            bar,
            pages,
        }.Add(new ShopItemContentController());
    }

    private static ShopItemTabButtonPrefab Tab()
    {
        var (icon, title) = (new Image(), Theme.PaperLabel("", 40));
        var selected = new Widget("Selected", Place.Fill(0, 0, 0, -12)) { Theme.Image("UI/ButtonBlue") }.Inactive();
        var button = Theme.Button(
            "Button",
            Place.Fill(),
            ButtonSkin.Paper,
            selected,
            new Widget("Icon", Place.Fill(8)) { icon },
            new Widget("Title", Place.Fill(14, 0, 14, 0)) { title });
        var tabButton = button.Owner.Add(new ShopItemTabButton(button, selected, icon, title));
        // Three tabs fill the bar: 3 * 273 for the tabs, 2 * 14 for the separators and 4 * 8 for
        // the gaps make 879 of its 880.
        return new Widget("Tab", Place.Sized(273, TabHeight)) { button.Owner }
            .Add(new ShopItemTabButtonPrefab(tabButton));
    }

    private static Widget Separator() => new("Separator", Place.Sized(14, 14))
    {
        new Image(Sprite.Load("UI/Circle")) { Color = Palette.FadedInk },
    };

    private static ShopItemTabContent CategoryPage()
    {
        // Three columns take 3 * 284 + 2 * 14 = 880 across.
        var grid = new GridLayout { Columns = 3, Spacing = 14, CellSize = new Vector2(284, 208) };
        var page = new Widget("Content") { grid };
        // Switched off before the component is added, so that the page does not wake until it has
        // its category.
        return page.Inactive().Add(new ShopItemTabContent(ItemButton, page));
    }

    private static ShopItemButton ItemButton()
    {
        var (icon, name) = (new Image(), Theme.PaperLabel("", 34));
        // The mark is not switched off here. The page does that when it sets the button's
        // StateType.
        var selected = new Widget("Selected")
        {
            Theme.Image("UI/CardSelected"),
            Theme.Picture("Icons/Check", Place.TopRight(-26, -24, 56, 56)),
        };
        var card = new Widget("Item")
        {
            Theme.Image("UI/Card"),
            selected,
            new Widget("Icon", Place.Fill(24, 14, 24, 58)) { icon },
            new Widget("Name", Place.Bottom(0, 38, 260, 44)) { name },
        };
        // The BaseButton sits on the card itself, so the card as a whole takes the press.
        return card.Add(new ShopItemButton(card.Add(new BaseButton()), name, icon, selected));
    }
}
