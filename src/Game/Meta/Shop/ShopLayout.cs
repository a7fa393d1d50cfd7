/*
 * Builds the whole popup in code: currency counters, four tabs with their pages, the toy preview
 * and the particle bursts on top. The counters come first, because the bursts need their icons as
 * targets, and the pages need the bursts in turn. Button is separate and builds the entry that
 * opens the popup.
 */
using QHelper.Storage;
using QHelper.UI;

namespace QHelper.Meta;

/// <summary>Lays out the shop popup, its plain pages and the button that opens it.</summary>
public static class ShopLayout
{
    private const float TabWidth = 214;
    /// <summary>
    /// The order sets the columns of the counters, from left to right.
    /// </summary>
    private static readonly CurrencyType[] Currencies =
        [CurrencyType.Money, CurrencyType.BattlePassKey, CurrencyType.SkipIts];

    public static SceneObject Button()
    {
        var dot = Theme.Dot();
        var button = Theme.SideButton("Shop Button", "Icons/Stall", Theme.ArtLabel("Shop", 32));
        button.Owner.Add(dot);
        // Starts switched off; ShopButton shows it once the game state and level allow it.
        return button.Owner.Inactive().Add(new ShopButton(button, dot)).Owner;
    }

    public static Widget Popup(Binder binder)
    {
        var counters = Currencies.Index().ToDictionary(entry => entry.Item, entry => Counter(entry.Item, entry.Index));
        // The first child of each counter is the point that a burst flies to, so the order of
        // children in the wallet counter matters here.
        var icons = counters.ToDictionary(entry => entry.Key, entry => entry.Value.Children[0]);
        // One burst for each currency. Each gets all the targets and picks one by the currency
        // that Play is given.
        var particles = Currencies.ToDictionary(type => type, _ => Burst(icons));
        var bursts = new CollectBursts(particles);

        var preview = ShopItemsLayout.PreviewArea();
        // Bound so that the item page's controller can be given the preview, which it switches on
        // and off with the page.
        binder.BindInstance(preview);

        // The number given to Tab sets its place in the row, so it has to match the order of this
        // list.
        TabButtonContentPair[] tabs =
        [
            new(Tab(0, "Coins", "Icons/CoinBag"), MoneyPage(bursts)),
            new(Tab(1, "Bundles", "Icons/Bundle"), BundlesLayout.Page(bursts)),
            new(Tab(2, "Tickets", "Icons/Tickets"), TicketPage()),
            new(Tab(3, "Toys", "Icons/Pistol"), ShopItemsLayout.Page()),
        ];

        var close = Theme.CloseButton();
        // The pages start switched off and the tab bar shows one at a time. The preview stands
        // beside the pages, not inside the toys page, so hiding that page does not hide it. The
        // bursts come last to be drawn over the rest.
        var popup = Theme.Popup(
            "Shop",
            "Shop",
            Place.Center(0, -20, 1000, 1640),
            new Widget("Counters") { counters.Values },
            new Widget("Tabs") { new TabsUIHorizontal(tabs), tabs.Select(tab => tab.button.Owner) },
            new Widget("Pages", Place.Fill(36, 340, 36, 50))
            {
                Theme.Image("UI/PanelInset"),
                tabs.Select(tab => tab.content!.Owner.Inactive()),
                preview.Owner,
            },
            close.Owner,
            new Widget("Bursts") { particles.Values.Select(particle => particle.Owner) });
        popup.Add(new ShopPopup(close));
        return popup;
    }

    /// <summary>
    /// The columns are 296 apart and shifted by 14: indexes 0, 1 and 2 give x = -282, 14 and 310.
    /// </summary>
    private static Widget Counter(CurrencyType type, int index) =>
        Theme.WalletCounter($"{type}", Place.Top(296 * (index - 1) + 14, -130, 230, 64), type);

    /// <summary>
    /// The component goes on the emitter's own object, where its Created looks for the emitter.
    /// </summary>
    private static ShopCollectParticle Burst(Dictionary<CurrencyType, SceneObject> targets) =>
        ParticleStyle.Load("ShopBurst").Build().Owner.Add(new ShopCollectParticle(targets));

    private static TabButtonUI Tab(int index, string title, string icon)
    {
        // Subtracting 1.5 centres four tabs: with a step of 214 + 4 = 218, they stand at x = -327,
        // -109, 109 and 327. Another number of tabs needs another offset.
        var tab = new Widget($"{title} Tab", Place.Top((index - 1.5f) * (TabWidth + 4), -269, TabWidth, 148))
        {
            Theme.Image("UI/TabOff"),
            Theme.Picture(icon, Place.Top(0, -54, 84, 84)),
            new Widget("Title", Place.Bottom(0, 34, TabWidth - 20, 44)) { Theme.ArtLabel(title, 36) },
        };
        return tab.Add(new TabButtonUI(tab.Add(new BaseButton()))
        {
            // The off picture is the same one that the tab is laid out with above.
            BackgroundActive = Sprite.Load("UI/TabOn"),
            BackgroundDisabled = Sprite.Load("UI/TabOff"),
        });
    }

    private static ShopMoneyContentController MoneyPage(CollectBursts bursts) => new Widget("Coins Page")
    {
        new Widget("Wallet", Place.Top(0, -124, 880, 200))
        {
            Theme.Image("UI/Card"),
            Theme.Picture("Icons/CoinPile", Place.Left(110, 4, 150, 150)),
            new Widget("Title", Place.Left(380, 44, 340, 60))
            {
                Theme.PaperLabel("Your wallet", 48, TextAlignment.Left),
            },
            new Widget("Use", Place.Left(380, -30, 340, 80)) { Note("Saved coins pay for hero upgrades.") },
            Theme.WalletCounter("Amount", Place.Right(-154, 4, 240, 72), CurrencyType.Money),
        },
        DailyRewardsLayout.Calendar(Place.Fill(24, 240, 24, 28), bursts),
    }.Add(new ShopMoneyContentController());

    private static ShopSkipItsContentController TicketPage() => new Widget("Tickets Page")
    {
        Theme.Rays(Place.Top(0, -270, 540, 540)),
        Theme.Picture("Icons/Tickets", Place.Top(0, -250, 320, 320)),
        new Widget("Title", Place.Top(0, -468, 700, 80)) { Theme.PaperLabel("Skip Tickets", 64) },
        Theme.WalletCounter("Amount", Place.Top(14, -570, 240, 72), CurrencyType.SkipIts),
        Fact(0, "Icons/Play", "Skip an ad", "One ticket takes the place of one ad, and the reward is yours at once."),
        Fact(1, "Icons/Ticket", "Look for USE", "An offer that shows a ticket or reads USE spends one when taken."),
        Fact(2, "Icons/Calendar", "Find more", "Tickets come with daily gifts, in bundles and along the battle pass."),
    }.Add(new ShopSkipItsContentController());

    /// <summary>
    /// Each card is 180 high and the step is 192, which leaves 12 between them: indexes 0, 1 and 2
    /// give y = -746, -938 and -1130.
    /// </summary>
    private static Widget Fact(int index, string icon, string title, string text) =>
        new(title, Place.Top(0, -746 - 192 * index, 880, 180))
        {
            Theme.Image("UI/Card"),
            Theme.Picture(icon, Place.Left(96, 4, 120, 120)),
            new Widget("Title", Place.Fill(186, 18, 30, 110)) { Theme.PaperLabel(title, 42, TextAlignment.Left) },
            new Widget("Text", Place.Fill(186, 70, 30, 26)) { Note(text) },
        };

    private static Label Note(string text) => Theme.NoteLabel(text, 32, TextAlignment.Left);
}
