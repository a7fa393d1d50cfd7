/*
 * Builds the widget tree of the popup from the outside in and attaches the components that bring
 * it to life. Popup makes the counters and the frame, and List makes the scrolling content with
 * the banner on top. Rows, progress bar and dots are not built here at once: their build methods
 * are passed on as factories, for the content view and the bar to call. The heights of banner and
 * row also fix where the progress track lies, so a change to either moves it.
 */
using QHelper.UI;

namespace QHelper.Meta;

/// <summary>Lays out the battle-pass popup: three counters, and under them the scrolling ladder.</summary>
public static class BattlePassLayout
{
    private const float StartHeight = 300;
    /// <summary>
    /// Lies inside the banner's strip and not below it, so the wood panel ends at 300 - 12 = 288.
    /// </summary>
    private const float BannerGap = 12;
    private const float RowWidth = BattlePassRowLayout.Width;

    public static BattlePassPopup Popup()
    {
        // Created ahead of the counters because each label has two users: the counter that
        // displays it, and the component that writes its text.
        var (step, keys, season) = (Theme.ArtLabel("", 44), Theme.ArtLabel("", 44), Theme.ArtLabel("", 44));
        var close = Theme.CloseButton();
        var list = List();
        var clock = Counter("Season", 316, "Icons/Clock", season);
        // The season label is written by this component, which is why the popup below receives
        // only the other two.
        clock.Add(new BattlePassDayProgress(season));

        return Theme.Popup(
                "Battle Pass",
                "Battle Pass",
                Place.Center(0, -10, 1000, 1620),
                Counter("Step", -296, "Icons/Star", step),
                Counter("Keys", 10, "Icons/Key", keys),
                clock,
                new Widget("Ladder", Place.Fill(36, 226, 36, 50)) { Theme.Image("UI/PanelInset"), list.Owner },
                close.Owner)
            .Add(new BattlePassPopup(close, keys, step, list));
    }

    private static Widget Counter(string name, float x, string icon, Label value)
    {
        var counter = Theme.Counter(name, Place.Top(x, -168, 250, 64), Theme.Image(icon), value);
        counter.Add(new Widget("Caption", Place.Top(14, 24, 200, 40)) { Theme.PaperLabel(name, 30) });
        return counter;
    }

    private static BattlePassPopupContentView List()
    {
        var start = Banner();
        // The content grows with its children, which gives the scroll view its range. The banner
        // is its first child, so it stays above the rows and scrolls with them.
        var content = new Widget("Content", Place.Hanging(0))
        {
            new VerticalLayout { FitsContent = true, Alignment = Alignment.Top },
            start,
        };
        var viewport = new Widget("Viewport") { content };
        var scroll = new ScrollView(viewport, content);
        return new Widget("List", Place.Fill(8, 12, 8, 8)) { scroll, viewport }
            .Add(new BattlePassPopupContentView(BattlePassRowLayout.Build, Bar, content, scroll, start));
    }

    /// <summary>
    /// The offset places the strip's centre 150 below the top edge, so that it covers exactly 0 to
    /// 300.
    /// </summary>
    private static Widget Banner() => new("Start", Place.Top(0, -StartHeight / 2, RowWidth, StartHeight))
    {
        new Widget("Banner", Place.Fill(0, 8, 0, BannerGap))
        {
            Theme.Image("UI/PanelWood"),
            Theme.Rays(Place.Left(170, 6, 250, 250)),
            new Widget("Chest", Place.Left(170, 8, 190, 190))
            {
                Theme.Image("Icons/Chest"),
                new BattlePassShakeAnimation(scaleXValue: 0.1f, scaleSpeed: 0.25f, targetZRotation: 6),
            },
            new Widget("Headline", Place.Right(-310, 56, 540, 70)) { Theme.ArtLabel("Win levels, earn keys", 50) },
            new Widget("Text", Place.Right(-310, -32, 540, 100))
            {
                Theme.ArtLabel("Spend them to climb a step\nand take both of its rewards.", 36),
            },
        },
    };

    private static BattlePassProgressBar Bar()
    {
        var fill = new Image(Sprite.Load("UI/Rounded")) { Color = Palette.Go };
        var slider = new Slider(fill) { Direction = FillFrom.Top };

        // Dots are placed at the lower edges of the rows, so the track is lifted by half a row.
        // Its upper end, which would cross the banner, is masked.
        const float Lift = BattlePassRowLayout.Height / 2;
        // The depth at which the wood panel ends, 288, and so where the mask begins.
        const float Hidden = StartHeight - BannerGap;
        const float Side = 436;
        // The negative top inset cancels the parent's 288 and reaches Lift further up, while the
        // bottom inset is Lift as well. The track is thus as tall as the whole content, only half
        // a row higher, and its length still matches the distances between the dots.
        var track = new Widget("Track", Place.Fill(Side, -Hidden - Lift, Side, Lift))
        {
            Theme.Image("UI/BarBack"),
            new Widget("Fill", Place.Fill(6, 0, 6, 0)) { fill, slider },
        };
        // The bar lies over the rows, so the vertical layout must not give it a place of its own
        // among them.
        return new Widget("Progress", Place.Fill(0, Hidden, 0, 0)) { new IgnoreLayout(), new Mask(), track }
            .Add(new BattlePassProgressBar(Dot, track, slider));
    }

    /// <summary>
    /// Called once for each dot wanted. The zero offset is only a start, as the dots are placed
    /// along the track later.
    /// </summary>
    private static BattlePassProgressBarDot Dot()
    {
        var (background, number) = (new Image(), Theme.ArtLabel("", 42));
        var (ahead, passed) = (Sprite.Load("UI/StepDefault"), Sprite.Load("UI/StepClaimed"));
        return new Widget("Step Dot", Place.Top(0, 0, 92, 92)) { background, number }
            .Add(new BattlePassProgressBarDot(background, ahead, passed, number));
    }
}
