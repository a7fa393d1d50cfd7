namespace QHelper.UI;

/// <summary>A tab: its button, and its page if it has one.</summary>
public readonly record struct TabButtonContentPair(TabButtonUI button, TabContentUI? content = null);
