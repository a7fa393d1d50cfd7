namespace QHelper.Desktop;

/// <summary>The colours in which a sprite is rasterised.</summary>
internal enum SpriteLook
{
    Plain,
    Grey,

    /// <summary>The sprite's shape in pure white.</summary>
    Silhouette,
}
