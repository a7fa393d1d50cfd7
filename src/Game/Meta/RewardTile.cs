/*
 * Builds a card whose measures all scale with the given width, and exposes its empty title, icon
 * and amount for the caller to fill.
 */
using QHelper.UI;

namespace QHelper.Meta;

/// <summary>Lays out the card that presents one reward, at any size: its title, its icon and its amount.</summary>
public sealed class RewardTile
{
    public RewardTile(string name, float width)
    {
        // One hundredth of the width: at width 300 the unit is 3, the card is 375 high and the
        // title's size is 36.
        var unit = width / 100;
        // Both labels must exist before the widget that takes them in; Icon already does through
        // its initializer.
        Title = Theme.PaperLabel("", 12 * unit);
        Amount = Theme.PaperLabel("", 20 * unit);
        Widget = new Widget(name, Place.Sized(width, 125 * unit))
        {
            Theme.Image("UI/Card"),
            new Widget("Title", Place.Top(0, -16 * unit, 90 * unit, 16 * unit)) { Title },
            Theme.Picture("UI/PanelInset", Place.Center(0, 4 * unit, 80 * unit, 64 * unit)),
            new Widget("Icon", Place.Center(0, 3 * unit, 54 * unit, 54 * unit)) { Icon },
            new Widget("Amount", Place.Bottom(0, 21 * unit, 86 * unit, 24 * unit)) { Amount },
        };
    }

    public Widget Widget { get; }

    public Label Title { get; }

    public Image Icon { get; } = new();

    public Label Amount { get; }
}
