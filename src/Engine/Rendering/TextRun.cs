namespace QHelper.Engine;

/// <summary>A stretch of text in one colour; without one it has the label's.</summary>
public readonly record struct TextRun(string Text, Color? Color);
