namespace QHelper.Core;

/// <summary>Sets the alpha of a label, held between 0 and 1.</summary>
public static class TextLabelExtension
{
    public static void SetAlpha(this Label label, float value) =>
        label.Color = label.Color with { A = value.Clamp(0, 1) };
}
