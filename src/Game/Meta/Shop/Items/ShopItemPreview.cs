/*
 * Ties the turning of a model to its visibility: SetData sets up the rotator once, and switching
 * the object on or off then starts or stops it.
 */
using QHelper.Core;

namespace QHelper.Meta;

/// <summary>The model of an item, which turns while it is shown.</summary>
public sealed class ShopItemPreview(Rotator rotator) : Component
{
    private readonly Rotator _rotator = rotator;
    private bool _isRotate;

    public ShopItemType Type { get; private set; }

    public void SetData(ShopItemObject item, bool isRotate, ShopItemRotateDirection rotateDirection, float rotateSpeed)
    {
        (_isRotate, Type) = (isRotate, item.Type);
        // Left gives -1 and Right gives 1. A category that does not turn leaves the rotator as it
        // was built.
        if (isRotate)
            _rotator.SetData(rotateSpeed, 0, rotateDirection == ShopItemRotateDirection.Left ? -1 : 1, 0);
    }

    public void SetRotatorState(bool state)
    {
        if (_isRotate)
            _rotator.IsEnabled = state;
    }

    protected override void Enabled() => SetRotatorState(true);

    protected override void Disabled() => SetRotatorState(false);
}
