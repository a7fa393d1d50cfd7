using QHelper.Core;

namespace QHelper.UI;

/// <summary>The switches for sound, music and vibration, and the way to the privacy policy.</summary>
public sealed class SettingsPopup(
    ToggleButton toggleSFX,
    ToggleButton toggleMusic,
    ToggleButton toggleHaptic,
    Button buttonClose,
    Button buttonPrivacyPolicy) : IPopup(Theme.PopupFadeIn, Theme.PopupFadeOut)
{
    private readonly ToggleButton _toggleSFX = toggleSFX;
    private readonly ToggleButton _toggleMusic = toggleMusic;
    private readonly ToggleButton _toggleHaptic = toggleHaptic;
    private readonly Button _buttonClose = buttonClose;
    private readonly Button _buttonPrivacyPolicy = buttonPrivacyPolicy;
    private SettingsManager _manager = null!;

    public void Construct(SettingsManager manager)
    {
        _manager = manager;
        manager.SetPopup(this);
    }

    protected override void OnInit()
    {
        _buttonClose.AddListener(Hide);
        _buttonPrivacyPolicy.AddListener(_manager.OpenPrivacyPolicy);

        // The toggles are set before they are listened to, so that showing the stored switches saves nothing.
        _toggleSFX.Set(_manager.IsSFXEnabled);
        _toggleMusic.Set(_manager.IsMusicEnabled);
        _toggleHaptic.Set(_manager.IsHapticEnabled);
        _toggleSFX.IsOn.OnChanged += _manager.SetSFX;
        _toggleMusic.IsOn.OnChanged += _manager.SetMusic;
        _toggleHaptic.IsOn.OnChanged += _manager.SetHaptic;
    }
}
