/*
 * Fills a tab from its category's settings, and shows whether it is the selected one when
 * ChangeSelectionState is called.
 */
using QHelper.UI;

namespace QHelper.Meta;

/// <summary>The tab of an item category, which shows its name or its icon.</summary>
public sealed class ShopItemTabButton : TabButtonUI
{
    private readonly Button _button;
    private readonly SceneObject _selectedImage;
    private readonly Image _iconImage;
    private readonly Label _titleText;

    public ShopItemTabButton(Button button, SceneObject selectedImage, Image iconImage, Label titleText)
        : base(button) =>
        (_button, _selectedImage, _iconImage, _titleText) = (button, selectedImage, iconImage, titleText);

    public void SetData(ShopItemSettings shopItemSettings)
    {
        Owner.Name = $"Button {shopItemSettings.CategoryName}";
        (_iconImage.Sprite, _titleText.Text) = (shopItemSettings.Icon, shopItemSettings.CategoryName);
        // Just one of the two is on. Icon may be null when IsIcon is false, as its object is then
        // hidden.
        _iconImage.Owner.IsActive = shopItemSettings.IsIcon;
        _titleText.Owner.IsActive = !shopItemSettings.IsIcon;
    }

    public override void ChangeSelectionState(bool state)
    {
        // The selected tab cannot be pressed again until another one takes its place.
        _button.Interactable = !state;
        _selectedImage.IsActive = state;
    }
}
