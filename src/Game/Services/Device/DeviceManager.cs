/*
 * Configures the display once in Initialize, and follows the game state through a subscription
 * that is made in the constructor and released in Dispose. Each state signal sets the keep-awake
 * switch anew, so any state other than Playing turns it off.
 */
using QHelper.Core;

namespace QHelper.Services;

/// <summary>Sets the frame rate, and keeps the screen awake while a level is played.</summary>
public sealed class DeviceManager : IInitializable, IDisposable
{
    public const int TARGET_FRAME_RATE = 60;
    public const bool USE_WIDTH_AS_REFERENCE = true;
    public const float REFERENCE_LENGTH = 800;
    public static readonly bool ADJUST_RESOLUTION = false;

    private readonly Subscription _gameState;

    public DeviceManager(SignalBus signalBus) => _gameState = signalBus.Subscribe<GameStateSignal>(OnGameStateChanged);

    public static bool HasInternet => Runtime.Current.Platform.Device.IsNetworkReachable;

    private static IDisplay Display => Runtime.Current.Platform.Display;

    /// <summary>Goes full screen with one side of so many pixels, keeping the screen's proportions.</summary>
    public static void AdjustResolution(float reference, bool useWidth)
    {
        var screen = Runtime.Current.Screen.Size;
        // The given side takes the reference and the other is scaled by the same factor, its
        // fraction cut off. With a reference of 800 for the width, a screen of 1080 by 1920
        // becomes 800 by 1422.
        if (useWidth)
            Display.SetResolution((int)reference, (int)(reference / screen.X * screen.Y));
        else
            Display.SetResolution((int)(reference / screen.Y * screen.X), (int)reference);
    }

    public void Initialize()
    {
        Display.VerticalSync = false;
        Display.TargetFrameRate = TARGET_FRAME_RATE;
        // While the switch is false the resolution stays as it is; if it were true, the width
        // would become 800 pixels.
        if (ADJUST_RESOLUTION)
            AdjustResolution(REFERENCE_LENGTH, USE_WIDTH_AS_REFERENCE);
    }

    public void Dispose() => _gameState.Dispose();

    private static void OnGameStateChanged(GameStateSignal signal) =>
        Display.KeepAwake = signal.state == GameState.Playing;
}
