/*
 * Builds the widget trees of the side button and the popup, and attaches the components that drive
 * them later. Popup stacks the counters, a day card and the mission rows, then hands their labels,
 * images and buttons to ConcurrentDailyMissionsView. The day card and the rows share one look,
 * built by Card, and texts that change start empty for the view to fill.
 */
using QHelper.Storage;
using QHelper.UI;

namespace QHelper.Meta;

/// <summary>Lays out the popup that lists the day's missions, and the side button that opens it.</summary>
public static class ConcurrentMissionsLayout
{
    private const float CardWidth = 890;

    public static Widget Button()
    {
        var button = Theme.SideButton("Missions Button", "Icons/Scroll", Theme.ArtLabel("Missions", 32));
        var dot = Theme.Dot();
        button.Owner.Add(dot);
        // DailyMissionsButton sits on the outer widget, not on the inner button that it switches
        // on and off.
        return new Widget("Missions Entry") { button.Owner.Inactive(), new DailyMissionsButton(button, dot) };
    }

    public static Widget Popup(Binder binder)
    {
        var close = Theme.CloseButton();
        var time = Theme.ArtLabel("", 42);
        var hint = Theme.NoteLabel("", 32);

        // The view never writes this card's title or icon, so both are set once here; a row's come
        // from its mission.
        var day = Card("Day Reward", Place.Top(0, -330, CardWidth, 230), Palette.Gold, iconSize: 150);
        day.Title.Text = "Complete all missions";
        day.Card.SetIcon(Sprite.Load("Icons/Chest"));
        ConcurrentDailyMissionsItemView[] rows = [.. Enumerable.Range(0, DailyMissionDay.MaxMissions).Select(Row)];

        var popup = Theme.Popup(
            "Missions",
            "Daily Missions",
            Place.Sized(990, 1440),
            Theme.Counter("Time Left", Place.TopLeft(220, -148, 280, 68), Theme.Image("Icons/Clock"), time),
            Theme.WalletCounter("Tickets", Place.TopRight(-430, -148, 180, 68), CurrencyType.SkipIts),
            Theme.WalletCounter("Wallet", Place.TopRight(-165, -148, 230, 68), CurrencyType.Money),
            day.Card.Owner,
            Theme.Picture("UI/PanelInset", Place.Top(0, -896, CardWidth + 36, 856)),
            new Widget("Rows") { rows.Select(row => row.Owner) },
            new Widget("Hint", Place.Bottom(0, 72, CardWidth, 50)) { hint },
            close.Owner);
        // These must be the very objects placed above, time and hint included, since the view
        // writes to them directly.
        popup.Add(new ConcurrentDailyMissionsView(
            day.Progress, day.Fill, day.Reward, day.Claim, time, rows, day.Card, hint));
        // The binding lets DailyMissionsButton receive this popup in its Construct and open it.
        binder.BindInstance(popup.Add(new DailyMissionsPopup(close)));
        return popup;
    }

    /// <summary>A row stays off until it is given a mission.</summary>
    private static ConcurrentDailyMissionsItemView Row(int index)
    {
        // The four rows lie at -587, -794, -1001 and -1208, and the step of 207 leaves 13 between
        // rows 194 high. A fifth would fall at -1415 in a popup 1440 high, so a larger MaxMissions
        // needs a new layout.
        var place = Place.Top(0, -587 - 207 * index, CardWidth, 194);
        var row = Card($"Mission {index + 1}", place, Palette.Go, iconSize: 116);
        return row.Card.Owner.Inactive().Add(
            new ConcurrentDailyMissionsItemView(row.Title, row.Progress, row.Fill, row.Reward, row.Claim, row.Card));
    }

    private static (MissionCard Card, Label Title, Label Progress, Image Fill, Label Reward, Button Claim) Card(
        string name, Place place, Color barColor, float iconSize)
    {
        var (background, icon, rewardIcon) = (Theme.Image("UI/Card"), new Image(), new Image());
        var title = Theme.PaperLabel("", 36, TextAlignment.Left);
        var (progress, fill) = (Theme.ArtLabel("", 34), Theme.BarFill(barColor));
        var reward = Theme.PaperLabel("", 40);
        var claim = Theme.Button("Claim", Place.Right(-112, 4, 176, 108), ButtonSkin.Green, "Claim", 42);
        // The tick takes the claim button's spot, which works because MissionCard shows just one
        // of them at a time.
        var tick = new Widget("Claimed", Place.Right(-112, 4, 104, 104)) { Theme.Image("Icons/Check"), new PopIn() };

        var card = new Widget(name, place)
        {
            background,
            new Widget("Icon", Place.Left(96, 4, iconSize, iconSize)) { icon },
            new Widget("Title", Place.Left(370, 42, 380, 56)) { title },
            Theme.Bar("Progress", Place.Left(368, -24, 380, 54), fill, progress),
            new Widget("Reward", Place.Right(-266, 4, 116, 130))
            {
                new Widget("Currency", Place.Top(0, -46, 88, 88)) { rewardIcon },
                new Widget("Amount", Place.Bottom(0, 26, 116, 52)) { reward },
            },
            claim.Owner,
            tick.Inactive(),
        };
        // It is added to the card itself, so its Owner is the whole card: Show can switch a hidden
        // row on, and callers reach the widget through it.
        var look = card.Add(new MissionCard(background, icon, rewardIcon, claim.Widget, tick));
        return (look, title, progress, fill, reward, claim);
    }
}
