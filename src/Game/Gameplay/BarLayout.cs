using QHelper.UI;

namespace QHelper.Gameplay;

/// <summary>Lays out the small bar that shows a plant's water or a fighter's health. It starts hidden.</summary>
internal static class BarLayout
{
    /// <param name="stretch">Its length, as a multiple of the usual one.</param>
    public static FillBar Build(string name, Color color, float fillAmount, float stretch = 1)
    {
        var fill = new Image(Sprite.Load("Board/BarFill")) { Color = color, FillAmount = fillAmount };
        return new Widget(name, Place.Sized(84 * stretch, 16))
            {
                Theme.Image("Board/BarBack"),
                new Widget("Fill", Place.Fill(3)) { fill },
            }
            .Scaled(1 / Sprite.UnitsPerWorldUnit)
            .Inactive()
            .Add(new FillBar(fill) { FullDuration = 4, DisableOnComplete = true });
    }
}
