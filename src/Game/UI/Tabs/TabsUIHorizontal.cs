namespace QHelper.UI;

/// <summary>A group of tabs whose buttons stand in a row.</summary>
public sealed class TabsUIHorizontal(params IEnumerable<TabButtonContentPair> tabPairs) : TabsUI(tabPairs);
