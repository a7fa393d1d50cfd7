/*
 * Builds the widgets of the daily calendar and hands their changing parts to the components that
 * drive them. Calendar makes a tile per day, gives the tiles to a DailyRewardsView in day order
 * and places their owners under the same root. Tile assembles the card with the parts of every
 * state at once; DailyRewardsItemView.Show later decides which of them are active.
 */
using QHelper.UI;

namespace QHelper.Meta;

/// <summary>Lays out the calendar: two rows of three days, and a wide tile for the last.</summary>
public static class DailyRewardsLayout
{
    private const int Columns = 3;
    private const float TileHeight = 280;
    private const float RowPitch = 296;
    private const float FirstRow = -240;

    public static Widget Calendar(Place place, CollectBursts bursts)
    {
        // The order matters: DailyRewardsView takes a tile's position in this array, plus 1, as
        // its day.
        DailyRewardsItemView[] tiles = [.. Enumerable.Range(1, DailyRewardsSettings.Days).Select(Tile)];
        return new Widget("Calendar", place)
        {
            new DailyRewardsView(tiles, bursts),
            Theme.Picture("Icons/Calendar", Place.Top(-160, -44, 76, 76)),
            new Widget("Title", Place.Top(44, -46, 320, 70)) { Theme.PaperLabel("Daily Gifts", 56) },
            tiles.Select(tile => tile.Owner),
        };
    }

    private static DailyRewardsItemView Tile(int day)
    {
        // Day 5 gives row 1, column 1, so x is 0 and y is -240 - 296 = -536. Day 7 gives row 2,
        // column 0, but takes x 0 and width 880, which equals three tiles of 284 with two gaps of
        // 14.
        var (row, column) = Math.DivRem(day - 1, Columns);
        var isLast = day == DailyRewardsSettings.Days;
        var (x, width) = isLast ? (0, 880) : (298 * (column - 1), 284);
        var tile = new Widget($"Day {day}", Place.Top(x, FirstRow - RowPitch * row, width, TileHeight))
        {
            Theme.Image("UI/Card"),
        };
        if (isLast)
        {
            tile.Add(Theme.Picture("Icons/Gift", Place.Left(170, 4, 170, 170)));
            tile.Add(Theme.Picture("Icons/Chest", Place.Right(-170, 4, 180, 180)));
        }

        var (caption, duration) = (Theme.ArtLabel("", 40), Theme.ArtLabel("", 36));
        var (icon, amount) = (new Image(), Theme.PaperLabel("", 56));
        var reward = new Widget("Reward", Place.Center(0, 0, 250, 120))
        {
            new Widget("Icon", Place.Left(66, 0, 104, 104)) { icon },
            new Widget("Amount", Place.Fill(122, 0, 0, 0)) { amount },
        };
        // The countdown and the ready tag can share one place, since no state shows both.
        var foot = Place.Bottom(0, 50, 220, 64);
        var countdown = new Widget("Countdown", foot) { Theme.Image("UI/Pill"), new Widget("Time") { duration } };
        var ready = Theme.Tag("Ready", foot, Theme.ArtLabel("Claim", 38));
        var tick = Theme.Picture("Icons/Check", Place.Bottom(0, 58, 84, 84));
        var padlock = Theme.Picture("Icons/Lock", Place.Bottom(0, 54, 52, 52));
        padlock.Add(new CanvasGroup { Alpha = 0.35f });
        var band = new Image(Sprite.Load("UI/Rounded")) { Color = Palette.Wood };
        tile.Add(new Widget("Band", Place.Top(0, -45, 248, 56)) { band });
        tile.Add(new Widget("Caption", Place.Top(0, -44, 240, 52)) { caption });
        tile.Add([reward, countdown, ready, tick, padlock]);

        // The button sits on the tile itself, so the view finds the card's picture through
        // button.Owner when it swaps the background.
        var button = tile.Add(new BaseButton { GreysOut = false });
        var group = reward.Add(new CanvasGroup());
        // Labels and scene objects are passed by position, and two of the same type that trade
        // places would still compile.
        return tile.Add(new DailyRewardsItemView(
            button, caption, countdown, duration, tick, ready, padlock, group, amount, icon)
        {
            BackgroundDefault = Sprite.Load("UI/Card"),
            BackgroundReady = Sprite.Load("UI/CardSelected"),
            ColorClaimed = Palette.Grass,
        });
    }
}
