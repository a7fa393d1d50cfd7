namespace QHelper.Engine;

/// <summary>Places its children in a column, from top to bottom.</summary>
public sealed class VerticalLayout() : LineLayout(axis: 1);
