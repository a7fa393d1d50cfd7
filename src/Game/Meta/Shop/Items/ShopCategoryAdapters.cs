using static QHelper.Meta.ShopItemCategoryType;
using static QHelper.Meta.ShopItemStateType;

namespace QHelper.Meta;

/// <summary>The items of the first category.</summary>
public sealed class ShopCategory1Adapter(SignalBus signalBus, ShopCategoryManagerContainer container)
    : ShopCategoryAdapter(signalBus, container, Category1, [Selected, Default, Locked, Rewarded, Default]);

/// <summary>The items of the second category.</summary>
public sealed class ShopCategory2Adapter(SignalBus signalBus, ShopCategoryManagerContainer container)
    : ShopCategoryAdapter(signalBus, container, Category2, [Default, Selected, Locked, Rewarded, Default]);

/// <summary>The items of the third category.</summary>
public sealed class ShopCategory3Adapter(SignalBus signalBus, ShopCategoryManagerContainer container)
    : ShopCategoryAdapter(signalBus, container, Category3, [Default, Locked, Selected, Rewarded, Default]);
