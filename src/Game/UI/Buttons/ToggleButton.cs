using QHelper.Core;

namespace QHelper.UI;

/// <summary>A switch that shows one of two sprites in its object's image, and is turned by its button.</summary>
public sealed class ToggleButton(Sprite on, Sprite off) : Component
{
    private readonly Sprite _on = on;
    private readonly Sprite _off = off;
    private Image? _image;
    private bool _isInit;

    public Observable<bool> IsOn { get; } = new();

    public void Init()
    {
        if (_isInit)
            return;

        _isInit = true;
        _image = Owner.Get<Image>();
        Owner.Get<Button>()?.Clicked += Toggle;
    }

    public void Set(bool isOn)
    {
        Init();
        _image?.Sprite = isOn ? _on : _off;
        IsOn.Value = isOn;
    }

    public void Toggle() => Set(!IsOn.Value);

    protected override void Created() => Init();
}
