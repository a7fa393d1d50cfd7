/*
 * Builds the scrolling page of bundles, and the card and reward widgets on it. Page hands Card to
 * the BundleList as a callback, so a card is built for each bundle when the list is created. Card
 * in turn hands Reward to the BundleCard as a template, which that component spawns once per
 * reward. Nothing here reads saved state; the components added to the widgets fill in and switch
 * what was laid out.
 */
using QHelper.UI;

namespace QHelper.Meta;

/// <summary>Lays out the shop's page of bundle cards.</summary>
public static class BundlesLayout
{
    public static ShopBundleContentController Page(CollectBursts bursts)
    {
        var list = new Widget("Bundles", Place.Hanging(0))
        {
            new VerticalLayout { Spacing = 16, Padding = new Insets(0, 18, 0, 18), FitsContent = true },
            new BundleList(bundle => Card(bundle, bursts)),
        };
        var viewport = new Widget("Viewport", Place.Fill(6)) { list };
        // The scroll view needs both the viewport and the list that moves in it, so it is added
        // once both exist.
        var scroll = viewport.Add(new ScrollView(viewport, list));
        return new Widget("Bundles Page") { viewport }.Add(new ShopBundleContentController(scroll));
    }

    private static BundleCard Card(BundleSettings bundle, CollectBursts bursts)
    {
        // Shared by the claim button and the claimed mark. BundleCard shows one or the other, so
        // the mark appears just where the button was.
        var corner = Place.TopRight(-132, -74, 216, 100);
        var claim = Theme.Button("Claim", corner, ButtonSkin.Green, "Claim", 44);
        // Left without rewards here, because BundleCard spawns them into it. The layout shares the
        // width among them, up to the three that a bundle's check allows.
        var rewards = new Widget("Rewards", Place.Fill(212, 138, 22, 30))
        {
            new HorizontalLayout { SharesEvenly = true, Spacing = 8 },
        };
        // Grouped under one widget, so that BundleCard can switch the background and the mark
        // together.
        var claimed = new Widget("Claimed")
        {
            Theme.Image("UI/CardDone"),
            new Widget("Mark", corner)
            {
                Theme.Picture("Icons/Check", Place.Left(24, 4, 56, 56)),
                new Widget("Text", Place.Fill(58, 0, 0, 8)) { Theme.PaperLabel("Claimed", 38) },
            },
        };
        return new Widget($"{bundle.type}", Place.Sized(880, 272))
        {
            Theme.Image("UI/Card"),
            claimed,
            Theme.Rays(Place.Left(110, 4, 210, 210)),
            new Widget("Picture", Place.Left(110, 4, 164, 164)) { new Image(bundle.icon) },
            new Widget("Title", Place.TopLeft(422, -70, 410, 70))
            {
                Theme.PaperLabel(bundle.title ?? "", 48, TextAlignment.Left),
            },
            rewards,
            claim.Owner,
        }.Add(new BundleCard(bundle.type, Reward, rewards, claim, claimed, bursts));
    }

    private static BundleRewardView Reward()
    {
        // The icon and labels are made first because the widgets and the view must hold the same
        // instances. The texts start empty and are written by UpdateView.
        var icon = new Image();
        var title = Theme.NoteLabel("", 28, TextAlignment.Left);
        var description = Theme.PaperLabel("", 34, TextAlignment.Left);
        return new Widget("Reward", Place.Sized(210, 104))
        {
            Theme.Image("UI/PanelInset"),
            new Widget("Icon", Place.Left(46, 0, 68, 68)) { icon },
            new Widget("Title", Place.Fill(86, 14, 4, 56)) { title },
            new Widget("Description", Place.Fill(86, 46, 4, 14)) { description },
        }.Add(new BundleRewardView(icon, title, description));
    }
}
