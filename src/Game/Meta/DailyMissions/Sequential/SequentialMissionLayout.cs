/*
 * Builds the panel as one widget tree and gives its labels, images and claim button to a
 * SequentialDailyMissionView, which fills and switches them from then on.
 */
using QHelper.UI;

namespace QHelper.Meta;

/// <summary>Lays out the panel of the current mission, which is wider than its side button's place.</summary>
public static class SequentialMissionLayout
{
    private const float Width = 470;
    /// <summary>
    /// The currency icon, reward, claim button and pointer take their x from this, at -138, -62,
    /// -98 and -98, so they move together.
    /// </summary>
    private const float ClaimX = -98;

    public static Widget Panel()
    {
        var (plain, ready) = (Sprite.Load("UI/Card"), Sprite.Load("UI/CardSelected"));
        var (background, rewardIcon) = (new Image(plain), new Image());
        var position = Theme.NoteLabel("", 28, TextAlignment.Left);
        var mission = Theme.PaperLabel("", 32, TextAlignment.Left);
        var reward = Theme.PaperLabel("", 34, TextAlignment.Left);
        var claim = Theme.Button("Claim", Place.BottomRight(ClaimX, 58, 156, 78), ButtonSkin.Green, "Claim", 34);
        var grey = claim.Owner.Add(new Greyscale());
        // The arrow hangs in a zero-sized holder because the view resets its position to zero and
        // swings it from there; the holder alone fixes the spot by the button.
        var arrow = Theme.Picture("Icons/ArrowUp", Place.Sized(100, 100)).Inactive();

        return new Widget("Mission Panel", Place.Left(Width / 2, -12, Width, 160))
        {
            background,
            new Widget("Position", Place.TopLeft(156, -34, 260, 36)) { position },
            new Widget("Mission", Place.TopLeft(156, -94, 260, 84)) { mission },
            new Widget("Currency", Place.TopRight(ClaimX - 40, -38, 48, 48)) { rewardIcon },
            new Widget("Reward", Place.TopRight(ClaimX + 36, -38, 92, 44)) { reward },
            claim.Owner,
            new Widget("Pointer", Place.BottomRight(ClaimX, -34, 0, 0)) { arrow },
            new SequentialDailyMissionView(
                background, position, mission, reward, claim, arrow, plain, ready, rewardIcon, grey),
        };
    }
}
