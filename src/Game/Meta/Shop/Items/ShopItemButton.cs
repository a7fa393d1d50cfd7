/*
 * Carries one item's type, name and icon, and passes itself to the listeners of OnClick when
 * pressed. It works out no state of its own: the page that spawned it sets StateType, and the mark
 * follows from that.
 */
using QHelper.Core;

namespace QHelper.Meta;

/// <summary>The button of one item.</summary>
public sealed class ShopItemButton(Button button, Label nameText, Image iconImage, SceneObject selectedMark) : Component
{
    private readonly Button _button = button;
    private readonly Label _nameText = nameText;
    private readonly Image _iconImage = iconImage;
    private readonly SceneObject _selectedMark = selectedMark;

    public event Action<ShopItemButton>? OnClick;

    public ShopItemType Type { get; private set; }

    /// <summary>Only the selected item is marked, since a press selects an item in any state.</summary>
    public ShopItemStateType StateType
    {
        get;
        set
        {
            field = value;
            // Locked and Rewarded look the same as Default here: the mark is off for all three.
            _selectedMark.IsActive = value == ShopItemStateType.Selected;
        }
    }

    public void SetData(ShopItemObject shopItemObject)
    {
        Type = shopItemObject.Type;
        Owner.Name = _nameText.Text = shopItemObject.Name;
        _iconImage.Sprite = shopItemObject.Icon;
    }

    protected override void Created() => _button.AddListener(OnClicked);

    private void OnClicked() => OnClick?.Invoke(this);
}
