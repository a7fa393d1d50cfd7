using QHelper.UI;

namespace QHelper.Meta;

/// <summary>The page that shows the skip tickets and tells what they do.</summary>
public sealed class ShopSkipItsContentController : TabContentUI;
