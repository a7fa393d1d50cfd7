/*
 * Builds the widgets of a row in code and attaches the components that drive them. Build makes the
 * free and the paid reward through the same method and hands both to the row's
 * BattlePassContentItem, with the background and its two sprites. Reward adds the marks and the
 * tooltip to a card and gives its BattlePassButton the parts that change.
 */
using QHelper.UI;

namespace QHelper.Meta;

/// <summary>Lays out the row of one step: a reward on each side of the bar.</summary>
public static class BattlePassRowLayout
{
    public const float Width = 888;
    public const float Height = 216;

    private static readonly Color Bubble = Color.Hex(0xc9eeff);

    public static BattlePassContentItem Build()
    {
        // The cards mirror each other. Each is 344 wide, so it spans 70 to 414 from the centre:
        // that leaves a gap of 140 for the bar and stays within the row's half width of 444.
        var (free, paid) = (Reward(ButtonTypes.Free, -242), Reward(ButtonTypes.Paid, 242));
        var (plain, current) = (Sprite.Load("UI/Row"), Sprite.Load("UI/RowCurrent"));
        var background = new Image(plain);
        // Add hands back the component it was given, so the caller gets the row's logic and
        // reaches the widget through it.
        return new Widget("Row", Place.Sized(Width, Height))
        {
            new Widget("Background", Place.Fill(0, 5, 0, 5)) { background },
            free.Owner,
            paid.Owner,
        }.Add(new BattlePassContentItem(free, paid, background, plain, current));
    }

    private static BattlePassButton Reward(ButtonTypes type, float x)
    {
        var (button, icon, value) = (new BaseButton(), new Image(), Theme.PaperLabel("", 58));
        // Both marks start inactive. The tooltip stays active, as it hides itself by a zero scale
        // and alpha.
        var (ready, claimed, tooltip) = (ReadyMark().Inactive(), ClaimedMark().Inactive(), Tooltip());
        return new Widget(type.ToString(), Place.Center(x, 0, 344, 160))
        {
            Theme.Image("UI/Card"),
            button,
            ready,
            claimed,
            new Widget("Icon", Place.Left(82, 4, 116, 116)) { icon },
            new Widget("Value", Place.Fill(150, 0, 22, 8)) { value },
            tooltip.Owner,
        }.Add(new BattlePassButton(button, icon, value, tooltip, type, ready, claimed));
    }

    private static Widget ReadyMark()
    {
        var claim = Theme.Tag("Claim", Place.Bottom(64, 12, 160, 60), Theme.ArtLabel("Claim", 36));
        // The shake belongs to the tag alone, not to the selected frame around it.
        claim.Add(
            new BattlePassShakeAnimation(scaleXValue: 0.1f, scaleSpeed: 0.2f, targetZRotation: 6, easeDuration: 0.15f));
        return new Widget("Ready") { Theme.Image("UI/CardSelected"), claim };
    }

    private static Widget ClaimedMark() => new("Claimed")
    {
        Theme.Image("UI/CardDone"),
        Theme.Picture("Icons/Check", Place.TopRight(-20, -18, 72, 72)),
    };

    private static BattlePassTooltip Tooltip()
    {
        // The bubble lets touches through to what lies under it.
        var (text, group) = (Theme.PaperLabel("", 32), new CanvasGroup { BlocksRaycasts = false });
        // The pivot is the middle of the lower edge, where the tail hangs, so the tooltip grows
        // out of that point when it scales.
        return new Widget("Tooltip", Place.Top(0, 6, 384, 116) with { Pivot = new Vector2(0.5f, 0) })
        {
            group,
            new Image(Sprite.Load("UI/Tooltip")) { Color = Bubble },
            new Widget("Tail", Place.Bottom(0, -7, 48, 34))
            {
                new Image(Sprite.Load("UI/TooltipTail")) { Color = Bubble },
            },
            new Widget("Text", Place.Fill(16, 12, 16, 12)) { text },
        }.Add(new BattlePassTooltip(text, group));
    }
}
