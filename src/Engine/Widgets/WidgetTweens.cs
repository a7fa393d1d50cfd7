/*
 * Each method gives Tween.To a getter and a setter for one property, so every step passes through
 * that property's own setter.
 */
namespace QHelper.Engine;

/// <summary>Tweens of the interface's components, each of which is its tween's target.</summary>
public static class WidgetTweens
{
    public static Tween TweenAlpha(this CanvasGroup group, float end, float duration) =>
        Tween.To(group, () => group.Alpha, alpha => group.Alpha = alpha, end, duration);

    /// <summary>
    /// Replaces only the alpha of the colour held at that moment, so a change of red, green or blue
    /// during the tween survives.
    /// </summary>
    public static Tween TweenAlpha(this Graphic graphic, float end, float duration) =>
        Tween.To(graphic, () => graphic.Color.A, a => graphic.Color = graphic.Color with { A = a }, end, duration);

    public static Tween TweenFill(this Image image, float end, float duration) =>
        Tween.To(image, () => image.FillAmount, amount => image.FillAmount = amount, end, duration);

    public static Tween TweenValue(this Slider slider, float end, float duration) =>
        Tween.To(slider, () => slider.Value, value => slider.Value = value, end, duration);
}
