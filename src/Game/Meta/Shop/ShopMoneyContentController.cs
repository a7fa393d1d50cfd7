using QHelper.UI;

namespace QHelper.Meta;

/// <summary>The page of the wallet and the daily calendar.</summary>
public sealed class ShopMoneyContentController : TabContentUI;
