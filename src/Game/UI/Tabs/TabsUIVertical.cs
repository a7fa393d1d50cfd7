namespace QHelper.UI;

/// <summary>A group of tabs whose buttons stand in a column.</summary>
public sealed class TabsUIVertical(params IEnumerable<TabButtonContentPair> tabPairs) : TabsUI(tabPairs);
