namespace QHelper.DevTools;

/// <summary>Turns an option with a button, and shows what the option then says, whoever changed it.</summary>
public sealed class SwitchRow(SwitchOption option, Button button, Image image, Sprite on, Sprite off) : Component
{
    protected override void Created() => button.Clicked += () => option.IsOn = !option.IsOn;

    protected override void LateUpdate() => image.Sprite = option.IsOn ? on : off;
}
