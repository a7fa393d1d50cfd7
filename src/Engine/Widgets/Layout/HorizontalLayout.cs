namespace QHelper.Engine;

/// <summary>Places its children in a row, from left to right.</summary>
public sealed class HorizontalLayout() : LineLayout(axis: 0);
