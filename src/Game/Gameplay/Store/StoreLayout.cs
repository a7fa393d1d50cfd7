/*
 * Builds the store's widget tree and hands its live parts to a StoreManager, which gives them
 * their behaviour. Build makes the slots through Slot, and each slot's reel later spawns its cells
 * from Face. The sizes are tied together, so that one face fills a reel's window exactly.
 */
using QHelper.UI;

namespace QHelper.Gameplay;

/// <summary>Lays out the store: three reels, the reroll and Fight, just above the banner's room.</summary>
public static class StoreLayout
{
    /// <summary>
    /// Content checks use this too: a roll with fewer items than slots is refused.
    /// </summary>
    public const int SlotCount = 3;

    private const float DurationBetweenSlots = 0.35f;
    private const float ReelWidth = 220;
    private const float ReelHeight = 250;
    private const float ReelRim = 6;
    /// <summary>
    /// The window loses the rim at the top and the bottom: 250 - 2 * 6 = 238. A face of another
    /// height would not fill the window when the reel rests.
    /// </summary>
    private const float FaceHeight = ReelHeight - 2 * ReelRim;

    private static readonly Color TooDear = Color.Hex(0xff7a70);

    public static StoreManager Build()
    {
        List<StoreSlot> slots = [.. Enumerable.Range(0, SlotCount).Select(Slot)];
        var group = new CanvasGroup();
        // Left empty here, as StoreManager writes the price whenever its count of rerolls changes.
        var rerollPrice = Theme.ArtLabel("", 40);
        var reroll = Theme.Button(
            "Reroll",
            Place.TopRight(-158, -88, 262, 124),
            ButtonSkin.Blue,
            new Widget("Text", Place.Center(0, 22, 220, 48)) { Theme.ArtLabel("Reroll", 38) },
            Theme.Picture("Icons/Coin", Place.Center(-32, -24, 42, 42)),
            new Widget("Price", Place.Center(28, -24, 76, 48)) { rerollPrice });
        var fight = Theme.Button("Fight", Place.TopRight(-158, -238, 262, 156), ButtonSkin.Orange, "Fight", 66);

        var store = new Widget("Store")
        {
            group,
            new Widget("Machine", Place.Bottom(0, 191, 1024, 346))
            {
                new Image(Sprite.Load("UI/Panel")) { BlocksPointer = true },
                slots.Select(slot => slot.Owner),
                reroll.Owner,
                fight.Owner,
            },
        };
        store.Add(new BannerAdjuster(store));
        // The store starts hidden, and StoreManager shows it when a build phase opens.
        return store.Inactive().Add(new StoreManager(slots, fight, reroll, rerollPrice, group, DurationBetweenSlots));
    }

    /// <summary>
    /// Slots are 232 apart and 220 wide, which leaves a gap of 12: indices 0, 1 and 2 give x = 138,
    /// 370 and 602.
    /// </summary>
    private static StoreSlot Slot(int index)
    {
        var column = new Widget("Faces", Place.Hanging(FaceHeight)).Add(new VerticalLayout { FitsContent = true });
        // Face is passed on without being called, because the reel makes a new set of cells from
        // it for each spin.
        var reel = new Widget("Reel") { new Mask(), column.Owner }.Add(new SlotReelScroller(column, Face));
        var (item, tag, price) = (new Image(), new Image(), Theme.ArtLabel("", 44));
        var button = new BaseButton { GreysOut = false };

        // The reel is inside the item's image, so that it takes part in the image's pop.
        return new Widget("Store Slot", Place.TopLeft(138 + 232 * index, -26 - ReelHeight / 2, ReelWidth, ReelHeight))
        {
            Theme.Image("UI/Reel"),
            button,
            new Widget("Window", Place.Fill(ReelRim)) { new Mask(), new Widget("Item") { item, reel.Owner } },
            new Widget("Price Tag", Place.Bottom(0, -8, 164, 64))
            {
                tag,
                Theme.Picture("Icons/Coin", Place.Left(36, 1, 44, 44)),
                new Widget("Price", Place.Fill(60, 0, 14, 4)) { price },
            }.Inactive(),
        }.Add(new StoreSlot(
            tag, item, price, Sprite.Load("UI/TagGreen"), Sprite.Load("UI/TagGrey"), TooDear, button, reel));
    }

    /// <summary>
    /// A face is 220 - 2 * 6 = 208 wide, the room inside the rim.
    /// </summary>
    private static StoreItem Face()
    {
        var (picture, name, badge) = (new Image(), Theme.ArtLabel("", 30), new Image());
        return new Widget("Face", Place.Sized(ReelWidth - 2 * ReelRim, FaceHeight))
        {
            new Widget("Picture", Place.Top(0, -92, 172, 172)) { picture },
            new Widget("Badge", Place.TopRight(-30, -36, 46, 50)) { badge },
            new Widget("Name", Place.Bottom(0, 44, 196, 40)) { name },
        }.Add(new StoreItem(picture, name, badge));
    }
}
