using QHelper.Core;

namespace QHelper.Meta;

/// <summary>One reward on a bundle's card.</summary>
public sealed class BundleRewardView(Image icon, Label textTitle, Label textDescription) : Component
{
    public BundleRewardView SetIcon(Sprite? sprite)
    {
        icon.Sprite = sprite;
        return this;
    }

    public BundleRewardView SetTitle(string title)
    {
        textTitle.Text = title;
        return this;
    }

    public BundleRewardView SetDescription(string description)
    {
        textDescription.Text = description;
        return this;
    }

    /// <summary>A reward that has an amount shows it in place of its description.</summary>
    public void UpdateView(BundleReward bundleReward)
    {
        var amount = bundleReward.reward.GetAmount();
        SetIcon(bundleReward.icon)
            .SetTitle(bundleReward.title)
            .SetDescription(amount > 0 ? GameUtilities.ChangeMoneyFormat(amount) : bundleReward.description);
    }
}
