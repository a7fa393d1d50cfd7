/*
 * Builds the widgets of the account level and hands the parts that change to the components that
 * drive them. StatusBar and Popup each create their labels first, because the same label object is
 * both placed in the widget tree and passed to AccountLevelStatusBar or AccountLevelUpPopup. Star
 * and Reward make the pieces they use.
 */
using QHelper.Services;
using QHelper.UI;

namespace QHelper.Meta;

/// <summary>Lays out the account level's star and bar, and its level-up popup.</summary>
public static class AccountLevelLayout
{
    /// <summary>
    /// Three tiles of 236 with two gaps of 18 take 744 of the inset panel's 790, so one more tile
    /// would not fit at this width.
    /// </summary>
    private const int RewardTiles = 3;

    public static Widget StatusBar()
    {
        var (fill, level) = (Theme.BarFill(Palette.Go), Theme.ArtLabel("", 40));
        return new Widget("Account Level")
        {
            Theme.Image("UI/Reel"),
            Star(Place.Center(0, 10, 116, 116), level),
            Theme.Bar("Experience", Place.Bottom(0, -2, 152, 44), fill, Theme.ArtLabel("XP", 30)),
            new AccountLevelStatusBar(fill, level),
        };
    }

    public static Widget Popup()
    {
        var level = Theme.ArtLabel("", 130);
        RewardView[] rewards = [.. Enumerable.Range(0, RewardTiles).Select(Reward)];
        var button = Theme.Button("Continue", Place.Bottom(0, 140, 460, 140), ButtonSkin.Green, "Continue", 60);
        var group = button.Owner.Add(new CanvasGroup());

        var popup = Theme.Popup(
            "Level Up",
            "Level Up!",
            Place.Sized(880, 1240),
            Theme.Rays(Place.Top(0, -340, 620, 620)),
            Star(Place.Top(0, -320, 400, 400), level),
            new Widget("Line", Place.Top(0, -600, 760, 60)) { Theme.PaperLabel("Your garden's fame grows!", 46) },
            new Widget("Rewards", Place.Top(0, -824, 790, 344))
            {
                Theme.Image("UI/PanelInset"),
                new HorizontalLayout { Spacing = 18 },
                rewards.Select(view => view.Owner),
            },
            button.Owner);
        popup.Add(Theme.Confetti(Place.Center(0, 480, 0, 0)));
        popup.Add(new AccountLevelUpPopup(level, rewards, group, button));
        return popup;
    }

    private static Widget Star(Place place, Label number)
    {
        // The number's box scales with the star, and only the width is read, so the star is
        // expected to be square. A width of 400 gives a box of 248 by 200, moved by -16.
        var size = place.SizeDelta.X;
        return new Widget("Star", place)
        {
            Theme.Image("Icons/Star"),
            new Widget("Number", Place.Center(0, -0.04f * size, 0.62f * size, 0.5f * size)) { number },
        };
    }

    private static RewardView Reward(int index)
    {
        var tile = new RewardTile($"Reward {index + 1}", width: 236);
        return tile.Widget.Add(new RewardView(tile.Icon, tile.Title, tile.Amount));
    }
}
