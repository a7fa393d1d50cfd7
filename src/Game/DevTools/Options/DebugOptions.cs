/*
 * Holds the values and buttons that the options panel offers for the game. The panel finds them by
 * reflection: public instance properties become switches or numbers, and public void methods
 * without parameters become buttons, grouped by their Category. Most numbers are only staged here,
 * and nothing in the game changes until a button passes them on. The buttons reach the game
 * through Use, which takes a service from DebugServiceLocator and shows a toast instead of acting
 * when that service is missing. The game speed buttons need no service and set the time scale
 * directly.
 */
using System.ComponentModel;
using System.ComponentModel.DataAnnotations;
using QHelper.Gameplay;
using QHelper.Storage;

namespace QHelper.DevTools;

/// <summary>The game's page of the options panel: its properties are the values, and its methods the buttons.</summary>
public sealed class DebugOptions
{
    /// <summary>
    /// The panel sorts headings by their leading number, so a new heading without one lands at the
    /// end. Properties and methods that share a constant end up on the same card.
    /// </summary>
    private const string Levels = "1 - Level";
    private const string Wallet = "2 - Money";
    private const string GameSpeed = "3 - Game Speed";
    private const string Player = "4 - Player";
    private const string CameraPosition = "5 - Camera Position";
    private const string CameraRotation = "6 - Camera Rotation";
    private const string Logs = "7 - Logs";
    private const string Ads = "8 - Ads";
    private const string SavedData = "9 - Data";
    private const string Interface = "10 - UI";

    /// <summary>
    /// Built on first use and kept in PerRun, so the panel and other callers work on the same
    /// staged values.
    /// </summary>
    public static DebugOptions Current => PerRun<DebugOptions>.Value ??= new DebugOptions();

    /// <summary>An index into the catalogue, counted from 0.</summary>
    [Category(Levels), Range(0, 50)]
    public int Level { get; set; }

    /// <summary>
    /// The range is read by NumberOption, which clamps what the panel enters. Code that assigns the
    /// property directly is not held to it.
    /// </summary>
    [Category(Wallet), Range(0, 999_999_999)]
    public int Money { get; set; }

    [Category(GameSpeed), Range(0, 2)]
    public float TimeScale { get; set; }

    [Category(Player), Range(0, 8)]
    public float PlayerSpeed { get; set; }

    /// <summary>
    /// With no Range attribute, this number gets a drag strip on the panel in place of a slider.
    /// </summary>
    [Category(CameraPosition), DisplayName("X")]
    public float CameraPositionOffsetX { get; set; }

    [Category(CameraPosition), DisplayName("Y")]
    public float CameraPositionOffsetY { get; set; } = 7.51f;

    [Category(CameraPosition), DisplayName("Z")]
    public float CameraPositionOffsetZ { get; set; } = -8.61f;

    [Category(CameraRotation), DisplayName("X")]
    public float CameraRotationOffsetX { get; set; } = 29;

    [Category(CameraRotation), DisplayName("Y")]
    public float CameraRotationOffsetY { get; set; }

    [Category(CameraRotation), DisplayName("Z")]
    public float CameraRotationOffsetZ { get; set; }

    /// <summary>
    /// Acts as soon as it is switched, unlike the staged numbers. The getter reads the stored
    /// preference, and a missing key counts as 1, which means visible. Without a canvas the setter
    /// stores nothing, so the switch keeps reading the old state.
    /// </summary>
    [Category(Interface), DisplayName("Toggle UI")]
    public bool ToggleUI
    {
        get => Runtime.Current.Preferences.GetInt(MainCanvas.VisibilityKey, 1) == 1;
        set => Use(Services.mainCanvas, canvas =>
        {
            Runtime.Current.Preferences.SetInt(MainCanvas.VisibilityKey, value ? 1 : 0);
            // Only the opacity changes, and the canvas object itself stays active. A canvas
            // without a CanvasGroup is left as it is, though the preference has been stored by
            // then.
            canvas.Owner.Get<CanvasGroup>()?.Alpha = value ? 1 : 0;
        });
    }

    private static DebugServiceLocator Services => DebugServiceLocator.Instance;

    /// <summary>
    /// If LoadLevel refuses the chosen index, a random one below LevelCount is tried: with 12
    /// levels, one from 0 to 11. The toast tells which of the two was loaded, so Use gets no toast
    /// text of its own.
    /// </summary>
    [Category(Levels), DisplayName("Load")]
    public void LoadLevel() => Use(Services.levelManager, levels =>
    {
        if (levels.LoadLevel(Level))
            Toast.Show("Level loaded");
        else if (levels.LoadLevel(Chance.Game.Next(levels.LevelCount)))
            Toast.Show("There is no such level, random level loaded");
    });

    [Category(Levels), DisplayName("Restart")]
    public void RestartLevel() => Use(Services.levelManager, levels => levels.RestartLevel(), "Level restarted");

    [Category(Wallet), DisplayName("Add")]
    public void AddMoney() =>
        Use(Services.currencyManager, wallet => wallet.Add(CurrencyType.Money, Money), "Money added");

    [Category(Wallet), DisplayName("Remove")]
    public void RemoveMoney() =>
        Use(Services.currencyManager, wallet => wallet.Remove(CurrencyType.Money, Money), "Money removed");

    [Category(GameSpeed), DisplayName("Change")]
    public void ChangeTimeScale() => SetGameSpeed(TimeScale);

    [Category(GameSpeed), DisplayName("Stop")]
    public void StopTimeScale() => SetGameSpeed(0);

    [Category(GameSpeed), DisplayName("Reset")]
    public void ResetTimeScale() => SetGameSpeed(1);

    [Category(Player), DisplayName("Change Speed")]
    public void ChangePlayerSpeed() => Use(
        Services.signalBus, bus => bus.Fire(new DebugPlayerSpeedChangedSignal(PlayerSpeed)), "Player speed changed");

    [Category(Player), DisplayName("Reset Speed")]
    public void ChangePlayerSpeedReset() =>
        Use(Services.signalBus, bus => bus.Fire<DebugPlayerSpeedResetSignal>(), "Player speed reset");

    [Category(CameraPosition), DisplayName("Change")]
    public void ChangeCameraPositionOffset() => Use(
        Services.cameraManager,
        cameras => cameras.SetCameraPosition(CameraPositionOffsetX, CameraPositionOffsetY, CameraPositionOffsetZ),
        "Camera position changed");

    [Category(CameraRotation), DisplayName("Change")]
    public void ChangeCameraRotationOffset() => Use(
        Services.cameraManager,
        cameras => cameras.SetCameraRotation(CameraRotationOffsetX, CameraRotationOffsetY, CameraRotationOffsetZ),
        "Camera rotation changed");

    /// <summary>
    /// Returns before the post has ended, because the panel accepts only void methods as buttons.
    /// TellOutcome shows the result once it is known.
    /// </summary>
    [Category(Logs), DisplayName("Send Log")]
    public void SendLogsToSlack() => Use(Services.logSender, sender => TellOutcome(sender.SendLogsToSlack()).Forget());

    [Category(Ads), DisplayName("Disable Ads")]
    public void DisableAds() => Use(Services.advertisement, ads => ads.ActivateNoAds(), "Disabled Ads");

    [Category(Ads), DisplayName("Enable Ads")]
    public void EnableAds() =>
        Use(Services.storage, storage => storage.Data.advertisement.isNoAdsPurchased = false, "Enabled Ads");

    [Category(SavedData), DisplayName("Clear All")]
    public void ClearAllData() => Use(Services.storage, Wipe, "All data has been deleted. Please restart game");

    /// <summary>
    /// Runs an action on a service, or names the service's type in a toast if it is null, as in
    /// "LevelManager is not available". The success toast comes after the action, so it does not
    /// appear if the action throws. Leave the toast out when the action reports for itself.
    /// </summary>
    private static void Use<TService>(TService? service, Action<TService> act, string? toast = null)
        where TService : class
    {
        if (service is null)
        {
            Toast.Show($"{typeof(TService).Name} is not available");
            return;
        }

        act(service);
        if (toast is not null)
            Toast.Show(toast);
    }

    /// <summary>
    /// Leaves the TimeScale property alone, so after Stop or Reset the slider still shows the
    /// staged number and not the speed in force.
    /// </summary>
    private static void SetGameSpeed(float scale)
    {
        Time.Scale = scale;
        Toast.Show("Game speed changed");
    }

    /// <summary>
    /// Preferences and storage are separate stores, so both must be cleared for the toast's claim
    /// to hold.
    /// </summary>
    private static void Wipe(IStorage storage)
    {
        Runtime.Current.Preferences.DeleteAll();
        storage.Clear();
    }

    /// <summary>
    /// The post is awaited before the toast is shown. Failed falls to the last arm, as would any
    /// result added later without an arm of its own.
    /// </summary>
    private static async Task TellOutcome(Task<PostResult> post) => Toast.Show(await post switch
    {
        PostResult.Sent => "Logs are sent to Slack",
        PostResult.NothingToSend => "Logs are not sent: nothing is recorded",
        PostResult.NoAddress => "Logs are not sent: no address is set",
        PostResult.UnsafeAddress => "Logs are not sent: the address must be https",
        _ => "Logs are not sent: the post failed",
    });
}
