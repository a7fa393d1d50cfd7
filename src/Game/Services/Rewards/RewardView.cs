/*
 * Fills the icon, title and amount of one reward entry; each setter returns the view itself, so
 * calls can be chained in any order.
 */
using System.Globalization;

namespace QHelper.Services;

/// <summary>One reward in a list.</summary>
public sealed class RewardView(Image icon, Label textTitle, Label textAmount) : Component
{
    private readonly Image _icon = icon;
    private readonly Label _textTitle = textTitle;
    private readonly Label _textAmount = textAmount;

    public RewardView SetIcon(Sprite? sprite)
    {
        // Null is accepted, and RewardManager.GetIcon does return it, for a skin for example.
        _icon.Sprite = sprite;
        return this;
    }

    public RewardView SetTitle(string title)
    {
        _textTitle.Text = title;
        return this;
    }

    public RewardView SetAmount(int amount)
    {
        // The invariant culture keeps the text the same whatever the device's language: 1500
        // becomes "1500".
        _textAmount.Text = amount.ToString(CultureInfo.InvariantCulture);
        return this;
    }
}
