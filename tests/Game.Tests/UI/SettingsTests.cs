/*
 * Checks the settings popup in the whole game: that switches are saved, and which addresses the
 * privacy button opens. OpenSettings brings a started game to the open popup, and the fake machine
 * keeps the saved data and notes the opened addresses.
 */
using QHelper.Services;
using QHelper.UI;

namespace QHelper.Tests;

public class SettingsTests
{
    [Theory]
    [InlineData("Sound", false, true, true)]
    [InlineData("Music", true, false, true)]
    [InlineData("Vibration", true, true, false)]
    public void A_switch_survives_a_restart(string row, bool sound, bool music, bool vibration)
    {
        // Both runs share this machine, whose data folder lasts until it is disposed. The inner
        // using ends the first game before the second one starts.
        using var machine = new FakeMachine();
        using (var game = OpenSettings(TestGame.Start(machine: machine)))
            game.Click($"Settings/{row}/Toggle");

        using var restarted = OpenSettings(TestGame.Start(machine: machine));
        var saved = restarted.Saved;
        Assert.Equal(
            (sound, music, vibration),
            (saved.audio.isSoundEnabled, saved.audio.isMusicEnabled, saved.haptic.isEnabled));
        Assert.Equal([sound, music, vibration], restarted.FindAll<ToggleButton>().Select(toggle => toggle.IsOn.Value));
    }

    [Theory]
    [InlineData("https://example.org/privacy", "https")]
    [InlineData("privacy.html", "file")]
    [InlineData("Levels.json", null)]
    [InlineData("missing.html", null)]
    [InlineData("../outside.html", null)]
    [InlineData("file:///etc/passwd", null)]
    [InlineData("calc.exe", null)]
    [InlineData("", null)]
    public void The_privacy_button_opens_only_a_web_address_or_a_shipped_page(string address, string? openedScheme)
    {
        // The page is put just above the default content folder, so "../outside.html" is refused
        // for where it lies, not because it is missing.
        File.WriteAllText(Path.Combine(AppContext.BaseDirectory, "outside.html"), "");
        using var game = OpenSettings(TestGame.Start(
            content: content => content.Load<SDKSettings>("Settings/Sdk").urlPrivacyPolicy = address));

        game.Click("Privacy");

        // SingleOrDefault gives null when nothing was opened and throws if one click opened
        // several addresses.
        Assert.Equal(openedScheme, game.Machine.OpenedAddresses.SingleOrDefault()?.Scheme);
    }

    private static TestGame OpenSettings(TestGame game)
    {
        game.Click("Settings Button");
        game.Run(0.5f);
        return game;
    }
}
