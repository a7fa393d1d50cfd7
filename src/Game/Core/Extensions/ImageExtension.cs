namespace QHelper.Core;

/// <summary>Sets the alpha of an image, as it is given.</summary>
public static class ImageExtension
{
    public static void SetAlpha(this Image image, float value) => image.Color = image.Color with { A = value };
}
