namespace QHelper.UI;

/// <summary>Marks an object as lying over the rest of the interface.</summary>
public sealed class UIOverlay : Component;
