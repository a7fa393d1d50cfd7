using QHelper.UI;

namespace QHelper.Meta;

/// <summary>Lays out what a claim leads to: the rewarded popup and the countdown chips.</summary>
public static class BattlePassRewardsLayout
{
    public static Widget Popup()
    {
        var anywhere = new Widget("Continue").Add(new BaseButton());
        var rewards = new Widget("Rewards", Place.Center(0, 0, 1000, 500)) { new HorizontalLayout { Spacing = 40 } };

        // Dimmed twice, since what lies beneath is the bright paper of the pass.
        var popup = Theme.Sheet(
            "Battle Pass Rewards",
            Theme.Dimmer(),
            Theme.Dimmer(),
            Theme.Rays(Place.Center(0, 20, 1240, 1240)),
            Theme.Ribbon(Place.Center(0, 400, 720, 130), Theme.ArtLabel("Step complete!", 64)),
            rewards,
            new Widget("Hint", Place.Center(0, -400, 800, 80)) { Theme.ArtLabel("Tap to continue", 52) },
            anywhere.Owner);
        popup.Add(new BattlePassRewardedPopup(anywhere, RewardItem, rewards));
        return popup;
    }

    /// <summary>A column of chips that grows downwards from the top of its place.</summary>
    public static Widget Chips(Place place)
    {
        var chips = new Widget("Chips", place) { new VerticalLayout { Spacing = 12, Alignment = Alignment.Top } };
        chips.Add(new BattlePassRewardCooldownController(Chip, chips));
        return chips;
    }

    private static BattlePassRewardItem RewardItem()
    {
        var tile = new RewardTile("Reward", width: 400);
        return tile.Widget.Add(new BattlePassRewardItem(tile.Title, tile.Amount, tile.Icon));
    }

    private static BattlePassRewardCooldownView Chip()
    {
        var (icon, time, title) = (new Image(), Theme.ArtLabel("", 34), Theme.ArtLabel("", 28));
        title.Color = Palette.Gold;
        return new Widget("Chip", Place.Sized(290, 84))
        {
            Theme.Image("UI/Pill"),
            new Widget("Icon", Place.Left(24, 0, 88, 88)) { icon },
            new Widget("Title", Place.Top(28, -24, 210, 38)) { title },
            new Widget("Time", Place.Bottom(28, 26, 210, 44)) { time },
        }.Add(new BattlePassRewardCooldownView(icon, time, title));
    }
}
