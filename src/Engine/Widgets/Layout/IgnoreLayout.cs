namespace QHelper.Engine;

/// <summary>Keeps its widget where it was placed, although its parent is a layout group.</summary>
public sealed class IgnoreLayout : Component;
