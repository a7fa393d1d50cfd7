namespace QHelper.Engine;

/// <summary>Something that a clip does each time it passes a fraction of its length.</summary>
public readonly record struct FrameEvent(float At, Action Raise);
