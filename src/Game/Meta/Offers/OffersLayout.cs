/*
 * Builds the two side buttons and the popup through which offers are made. Labels and images start
 * empty here; RewardedOfferButton and RewardedOfferPopup receive them and fill them from the offer
 * in turn. Both buttons and the popup's way out start inactive, and those components switch them
 * on.
 */
using QHelper.UI;

namespace QHelper.Meta;

/// <summary>Lays out the offer buttons and the offer popup.</summary>
public static class OffersLayout
{
    /// <summary>The main menu's button lies beneath the other, so that its short stay is no flicker.</summary>
    public static Widget Buttons() => new("Offers")
    {
        Button("Menu Offer Button", isStart: true),
        Button("Offer Button", isStart: false),
    };

    public static Widget Popup()
    {
        var (left, right) = (new Image(), new Image());
        var name = Theme.ArtLabel("", 60);
        var (title, description) = (Theme.PaperLabel("", 46), Theme.PaperLabel("", 52));
        var (takeIcon, takeText) = (Theme.Image("Icons/Play"), Theme.ArtLabel("Take it", 64));
        var take = Theme.Button(
            "Take",
            Place.Bottom(0, 140, 500, 150),
            ButtonSkin.Green,
            new Widget("Icon", Place.Center(-140, 0, 100, 100)) { takeIcon },
            new Widget("Text", Place.Center(60, 0, 270, 90)) { takeText });
        take.Owner.Add(new SkipItsButtonUpdater(takeIcon, takeText));
        var noThanks = Theme.Button("No Thanks", Place.Bottom(0, -90, 380, 112), ButtonSkin.Paper, new Widget("Text")
        {
            Theme.PaperLabel("No, thanks", 44),
        });
        // The popup turns Interactable off while this button grows into view, and it should not
        // look disabled meanwhile.
        noThanks.GreysOut = false;
        // RewardedOfferPopup.RevealNoThanks activates it after the delay, and OnHide returns it to
        // this state for the next showing.
        noThanks.Owner.IsActive = false;

        // The rays have the same position as the gift and come before it in the list, so they lie
        // behind it.
        var window = Theme.Window(
            name,
            Place.Center(0, 50, 880, 960),
            Theme.Rays(Place.Top(150, -410, 500, 500)),
            new Widget("Pitch", Place.Top(0, -150, 760, 120)) { title },
            new Widget("Giver", Place.Top(-200, -400, 380, 380)) { left },
            new Widget("Gift", Place.Top(150, -410, 270, 270)) { right },
            new Widget("Reward", Place.Top(0, -650, 780, 112))
            {
                Theme.Image("UI/PanelInset"),
                new Widget("Text", Place.Fill(24, 0, 24, 0)) { description },
            },
            take.Owner,
            noThanks.Owner);
        var popup = Theme.Sheet("Offer", Theme.Dimmer(), window);
        // The window is passed as the part that gets the punch, so the dimmer around it keeps its
        // size.
        popup.Add(new RewardedOfferPopup(left, right, name, title, description, take, noThanks, window));
        return popup;
    }

    private static SceneObject Button(string name, bool isStart)
    {
        var (icon, title) = (new Image(), Theme.ArtLabel("", 32));
        var button = Theme.SideButton(name, icon, title);
        var badge = Theme.Image("Icons/Play");
        button.Owner.Add(new Widget("Badge", Place.TopRight(-10, -10, 58, 58)) { badge });
        button.Owner.Add(new SkipItsButtonUpdater(badge, text: null));
        // Hidden until a StandBy signal finds an offer available. The button hears that signal
        // through the subscription made in its Construct, so Construct has to be called on the
        // inactive object too.
        button.Owner.IsActive = false;
        // The component is added to the button's own object, so its SetState shows or hides the
        // icon, title and badge together.
        return button.Owner.Add(new RewardedOfferButton(isStart, icon, title, button)).Owner;
    }
}
