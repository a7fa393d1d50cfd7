namespace QHelper.Engine;

/// <summary>The shapes that <see cref="Solids"/> builds. The round ones lie along the x axis.</summary>
public enum Solid
{
    Box,
    Cylinder,
    Capsule,
    Sphere,

    /// <summary>It narrows to a blunt tip at the right.</summary>
    Cone,

    /// <summary>Its tube is as thick as the solid is long.</summary>
    Ring,
}
