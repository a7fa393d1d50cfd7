/*
 * Passes reads and changes of the three switches straight to the audio and haptic managers, and
 * keeps no copy of their state. The popup registers itself through SetPopup when it is
 * constructed, so a SettingsButton can open it by way of this class alone. The privacy policy
 * opens only if its address is a web address or an HTML page under the content folder; otherwise a
 * warning is logged.
 */
using QHelper.Core;
using QHelper.Services;

namespace QHelper.UI;

/// <summary>Stands between the settings popup and the services that own its switches.</summary>
public sealed class SettingsManager(SDKSettings sdkSettings, AudioManager audioManager, HapticManager hapticManager)
{
    private const string LOG_AREA = nameof(SettingsManager);

    private SettingsPopup? _popup;

    public bool IsSFXEnabled => audioManager.IsSoundsEnabled;
    public bool IsMusicEnabled => audioManager.IsMusicsEnabled;
    public bool IsHapticEnabled => hapticManager.IsEnabled;

    public void SetSFX(bool isOn) => audioManager.SetSoundState(isOn);

    public void SetMusic(bool isOn) => audioManager.SetMusicState(isOn);

    public void SetHaptic(bool isOn) => hapticManager.SetHapticState(isOn);

    public void OpenPrivacyPolicy()
    {
        if (SafeAddress(sdkSettings.urlPrivacyPolicy ?? "") is { } address)
            Runtime.Current.Platform.Device.Open(address);
        else
            QLogger.LogWarning($"\"{sdkSettings.urlPrivacyPolicy}\" is no web address and no shipped page.", LOG_AREA);
    }

    public void SetPopup(SettingsPopup popup) => _popup = popup;

    public void ShowPopup(Action? onHide = null)
    {
        // With no popup registered, or a destroyed one, nothing is shown and onHide does not run.
        if (_popup is { IsDestroyed: false })
            _popup.Show(onHide);
    }

    // The system would run a program as readily as it shows a page, so only pages are handed to it.
    private static Uri? SafeAddress(string text)
    {
        if (Uri.TryCreate(text, UriKind.Absolute, out var address))
            return address.Scheme is "http" or "https" ? address : null;

        // The separator at the end keeps a neighbour such as Content2 from matching the prefix
        // Content.
        var content = Path.GetFullPath(Runtime.Current.Content.Folder + Path.DirectorySeparatorChar);
        var page = Path.Combine(content, text);
        // Path.Combine leaves ".." in place, so the prefix is compared with the full path:
        // "../a.html" resolves outside the folder and gives null.
        var isShippedPage = Path.GetExtension(page) == ".html"
            && File.Exists(page)
            && Path.GetFullPath(page).StartsWith(content, StringComparison.Ordinal);
        return isShippedPage ? new Uri(Path.GetFullPath(page)) : null;
    }
}
