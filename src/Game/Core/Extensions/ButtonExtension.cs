namespace QHelper.Core;

/// <summary>The alpha and the click listeners of a button.</summary>
public static class ButtonExtension
{
    /// <summary>Sets the alpha of the image on the button's own object.</summary>
    public static void SetAlpha(this Button button, float value) => button.Owner.Get<Image>()?.SetAlpha(value);

    public static void AddListener(this Button button, Action action) => button.Clicked += action;

    public static void RemoveListener(this Button button, Action action) => button.Clicked -= action;
}
